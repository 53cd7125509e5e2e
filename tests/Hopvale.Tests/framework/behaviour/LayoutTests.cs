/*
 * Checks that UIRectTransform placements land on the expected canvas rectangles and that a
 * mirrored view reports its transform only when it changed. Each test opens a HeadlessHost first,
 * and placed then puts a bare node on a fresh canvas and applies the placement to it. The expected
 * rectangles count y upwards from the bottom of a canvas 480 wide and 854 high.
 */
namespace Hopvale.Tests;

public sealed class LayoutTests
{
    sealed class MirroredUI : UIHaveTransformDataBehavior<BehaviourTests.Badge>;

    static RectTransform placed(UIRectTransform place)
    {
        var rect = SceneObject.createUi("view", Canvas.create("canvas").transform).rectTransform;
        place.set(rect);
        return rect;
    }

    [Fact]
    public void placementsLandWhereTheySay()
    {
        using var host = new HeadlessHost();
        // The arguments are left, right, top and bottom margins: 480 - 20 - 20 gives 440, and 854
        // - 10 gives 844.
        Assert.Equal(new Rect(20, 10, 440, 844), placed(UIRectTransform.CreateFullRect(20, 20, 0, 10)).canvasRect);
        Assert.Equal(new Rect(0, 50, 480, 854), placed(UIRectTransform.CreateFullRect(0, 0, -50, 50)).canvasRect);
        Assert.Equal(new Rect(90, 824, 380, 30), placed(UIConstants.RequestEnumRect).canvasRect);
        Assert.Equal(new Rect(245, 412, 235, 30), placed(UIConstants.RequestChangePartRect).canvasRect);
        Assert.Equal(new Rect(90, 724, 40, 40), placed(UIConstants.RequestBoolRect).canvasRect);
        Assert.Equal(new Vector2(-40, -185), UIConstants.PostureMiniGameDataUIRect.offsetMin);
    }

    [Fact]
    public void aRowKeepsItsHeightHoweverFarItIsMoved()
    {
        using var host = new HeadlessHost();
        var row = placed(UIRectTransform.CreateTopBottomRect(30));
        // A height worked out from moved edges would be lost here, because float.MaxValue + 30 is
        // still float.MaxValue.
        UIRectTransform.SetPosY(row, float.MaxValue);
        UIRectTransform.SetPosY(row, 20);
        Assert.Equal(new Rect(0, 804, 480, 30), row.canvasRect);

        var centred = placed(UIRectTransform.CreateCenterRect(10, 10, 0, 30));
        // SetPosY leaves a centred rect where it is. SetHeight does move it: 377 is 427 - 50, the
        // canvas middle less half the new height, so the offset of 30 is gone.
        UIRectTransform.SetPosY(centred, 99);
        Assert.Equal(30, centred.anchoredPosition.Y);
        UIRectTransform.SetHeight(centred, 100);
        Assert.Equal(new Rect(235, 377, 10, 100), centred.canvasRect);
    }

    [Fact]
    public void aMirrorReportsRealChangesOnly()
    {
        using var host = new HeadlessHost();
        var place = UIRectTransform.CreateCenterRect(10.1f, 33.3f, 0.7f, 1e-3f);
        var data = new BehaviourTests.Badge();
        var view = UIUtils.Instantiate(data, Template.of<MirroredUI>("Mirrored", (_, _) => { }),
            Canvas.create("canvas").transform, place)!;
        var watcher = new TransformChange();
        TransformData.AddCallBack(data, watcher);
        UIUtils.UpdateTransformData(data);

        // The first update has set the flag's starting point, so only a later report can raise it.
        watcher.dirty = false;
        place.set(view.rectTransform);
        host.frame();
        Assert.False(watcher.dirty);

        view.rectTransform.sizeDelta = new(5, 6);
        UIUtils.UpdateTransformData(data);
        Assert.True(watcher.dirty);
        Assert.Equal("(5, 6)", view.transformData.ToString());
    }
}
