/*
 * Checks how an edit buffer chooses the object an editor works on. With Immediate it shows the
 * origin itself, with Later a clone that is reused while the class stays the same. The tests set
 * the type and the allowed slots first, then call shownFor, which assigns an origin, runs update
 * and returns what is shown. Nested editors and the dropdown of edit types are covered as well.
 */
namespace Hopvale.Tests;

public class EditDataTests
{
    sealed class Editor : EditDataUI.UIData<TreeNode>
    {
        public readonly EditData<TreeNode> edit = new();

        public EditData<TreeNode> getEditData() => edit;
    }

    readonly EditData<TreeNode> edit = new();

    [Fact]
    public void editorsGetTheOriginItselfOrACloneByTheEditType()
    {
        var origin = new TreeNode { uid = 4, number = { v = 1 } };
        Assert.Same(origin, shownFor(origin));

        edit.editType.v = Data.EditType.Later;
        var clone = shownFor(origin);
        Assert.Equal(origin.outline(), clone?.outline());
        origin.number.v = 2;
        // The same origin is assigned again, so the clone is not refreshed and keeps 1 although
        // the origin now holds 2.
        Assert.Equal(1, shownFor(origin)?.number.v);

        edit.editType.v = Data.EditType.Immediate;
        Assert.Same(origin, shownFor(origin));
        Assert.Null(shownFor(null));
    }

    [Fact]
    public void aNewOriginRefreshesTheAllowedSlotsOfTheCloneUnlessItsClassDiffers()
    {
        edit.editType.v = Data.EditType.Later;
        edit.allowNames = [(byte)TreeNode.Property.number];
        var clone = shownFor(new() { uid = 4 });
        Assert.Same(clone, shownFor(new() { uid = 5, number = { v = 1 }, text = { v = "a" } }));
        // The clone is the same object with its old identity 4. Only number is allowed, so 1
        // arrives while the text "a" does not.
        Assert.Equal((4u, 1, ""), (clone?.uid, clone?.number.v, clone?.text.v));
        Assert.IsType<TreeNode.Other>(shownFor(new TreeNode.Other()));
    }

    [Fact]
    public void aNestedEditorGetsItsPieceOfEachObject()
    {
        Editor parent = new(), child = new();
        var whole = new TreeNode { child = { v = new() } };
        (parent.edit.origin.v, parent.edit.compareOtherType.v, parent.edit.canEdit.v) = (new(whole), new(whole), true);
        // The child starts with a comparison object that the parent lacks, so the refresh has to
        // clear it as well as fill the others.
        child.edit.compare.v = new(whole);
        EditDataUI.RefreshChildUI(parent, child, node => node.child.v);

        Assert.Same(whole.child.v, child.edit.origin.v.data);
        Assert.Same(whole.child.v, child.edit.compareOtherType.v.data);
        Assert.Null(child.edit.compare.v.data);
        Assert.True(child.edit.canEdit.v);
    }

    [Fact]
    public void aDropdownGetsTheEditTypesInThePlayersLanguage()
    {
        using var host = new HeadlessHost();
        var dropdown = SceneObject.createUi("Edit type").add<Dropdown>();
        // Three stale options must shrink to the two edit types, while the selected index 1 stays
        // as it was.
        dropdown.options.AddRange(["a", "b", "c"]);
        dropdown.value = 1;
        Settings.get().language.v = Language.Type.vi;
        Data.RefreshStrEditType(dropdown);
        Assert.Equal(["Ngay lập tức", "Sau này"], dropdown.options);
        Assert.Equal(1, dropdown.value);
    }

    TreeNode? shownFor(TreeNode? origin)
    {
        edit.origin.v = new(origin);
        edit.update();
        return edit.show.v.data;
    }
}
