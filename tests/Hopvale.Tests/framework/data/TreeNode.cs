/*
 * Provides a data class with value, child, list and reference slots, and grows random trees of it
 * for tests. Growing starts from one node and applies edits, each to a node picked from the whole
 * tree through withDescendants. All choices come from the Random passed in, so the same seed gives
 * the same tree. The outline gives an independent text of a tree to compare results with.
 */
using System.Runtime.CompilerServices;

namespace Hopvale.Tests;

/// <summary>A data class with every kind of slot, from which tests grow trees.</summary>
public class TreeNode : Data
{
    /// <summary>
    /// The order matters, since each position is the slot number passed in the constructor, and
    /// tests spell these numbers out in paths.
    /// </summary>
    public enum Property { number, text, child, numbers, children, link, place }

    /// <summary>The same slots under another class.</summary>
    public sealed class Other : TreeNode;

    public readonly VO<int> number;
    public readonly VO<string> text;
    public readonly VD<TreeNode> child;
    public readonly LO<int> numbers;
    public readonly LD<TreeNode> children;
    public readonly VO<ReferenceData<TreeNode>> link;
    public readonly VO<Vector2> place;

    public TreeNode()
    {
        number = new(this, (byte)Property.number, 0);
        text = new(this, (byte)Property.text, "");
        child = new(this, (byte)Property.child, null);
        numbers = new(this, (byte)Property.numbers);
        children = new(this, (byte)Property.children);
        link = new(this, (byte)Property.link, ReferenceData<TreeNode>.Null);
        place = new(this, (byte)Property.place, Vector2.Zero);
    }

    public TreeNode addChild()
    {
        // The identity comes from the list's own counter, so children added this way do not clash.
        var added = new TreeNode { uid = children.makeId() };
        children.add(added);
        return added;
    }

    /// <summary>
    /// Yields the node itself, then the subtrees of the list, then that of the single child. An
    /// absent child is dropped by OfType, and references are not followed, as they may lead back up
    /// and never end.
    /// </summary>
    public IEnumerable<TreeNode> withDescendants() =>
        children.vs.Append(child.v).OfType<TreeNode>().SelectMany(node => node.withDescendants()).Prepend(this);

    /// <summary>Classes, identities and values of the whole tree, worked out without the code under test.</summary>
    public string outline() =>
        $"{GetType().Name}#{uid}({number.v} '{text.v}' {place.v} [{string.Join(',', numbers.vs)}] "
        + $"{child.v?.outline()} [{string.Join(',', children.vs.Select(node => node.outline()))}])";

    public static TreeNode grown(Random random, int edits = 60)
    {
        var root = new TreeNode();
        for (var k = 0; k < edits; k++) root.editAtRandom(random);
        return root;
    }

    /// <summary>Makes one edit somewhere in the tree.</summary>
    public void editAtRandom(Random random)
    {
        // Copied to a list first, since the edit below changes the tree being walked.
        var nodes = withDescendants().ToList();
        var node = nodes[random.Next(nodes.Count)];
        var (list, count) = (node.children, node.children.vs.Count);
        // Numbers 9 to 11 all fall to the default, so three in twelve edits insert a child and
        // trees tend to grow.
        switch (random.Next(12))
        {
            case 0: node.number.v = random.Next(); break;
            // The three characters take one, two and three bytes in UTF-8, and the length runs
            // from 0 to 99.
            case 1: node.text.v = new string("aá字"[random.Next(3)], random.Next(100)); break;
            case 2: node.place.v = new(random.NextSingle(), -random.NextSingle()); break;
            case 3: node.numbers.copyList([.. Enumerable.Range(0, random.Next(6)).Select(_ => random.Next(3))]); break;
            case 4: node.child.v = random.Next(4) == 0 ? null : fresh(node.child.makeId()); break;
            // For an empty list Next(0) gives 0, which is out of range there, so the list has to
            // ignore the request.
            case 5: list.removeAt(random.Next(count)); break;
            case 6: list.set(random.Next(count), fresh(list.makeId())); break;
            // Sets the whole list at once to its own children in reverse, so that each is both an
            // old and a new value of the same change.
            case 7: list.processChange([new ChangeSet<TreeNode> { values = [.. Enumerable.Reverse(list.vs)] }]); break;
            // The target may be the node itself, and may later be cut out of the tree.
            case 8: node.link.v = new(nodes[random.Next(nodes.Count)]); break;
            default: list.insert(random.Next(count + 1), fresh(list.makeId())); break;
        }

        TreeNode fresh(uint uid)
        {
            // About one in three is of the other class, so that copying meets children whose class
            // differs.
            var made = random.Next(3) == 0 ? new Other() : new TreeNode();
            (made.uid, made.number.v) = (uid, random.Next(100));
            return made;
        }
    }

    /// <summary>
    /// Runs before other code of this assembly, so the test classes are registered before a test
    /// needs them.
    /// </summary>
    [ModuleInitializer]
    internal static void letImagesNameTestClasses() => DataClasses.include(typeof(TreeNode).Assembly);
}
