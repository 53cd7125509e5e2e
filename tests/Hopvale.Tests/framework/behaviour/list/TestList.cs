/*
 * Gives the list tests a working Rolvex list with numbered items, together with the edits and
 * checks they share. create builds the list from a template, starts it with a frame and then
 * inserts the items. insert and remove change the items first and tell the base list afterwards,
 * which calls CreateViewsHolder and UpdateViewsHolder when it needs rows. spanOf measures a row on
 * the canvas, and assertSound uses it to compare the visible rows with the items.
 */
namespace Hopvale.Tests;

/// <summary>A recycling list on a canvas, whose items are numbered boxes, and a check of what it shows.</summary>
public sealed class TestList : Rolvex<TestList.UIData, TestList.Holder>
{
    public const float ItemSize = 60, Length = 600, Breadth = 400;

    const float Tolerance = 0.05f;

    /// <param name="size">Counts only where the rows measure themselves.</param>
    public sealed record Item(int number, float size);

    public sealed class UIData : ItemListData<Item, Holder>;

    public sealed class Holder : ItemHolder<Item>
    {
        readonly VO<Item?> shown;

        public Holder() => shown = new(this, 0, null);

        public override Item? item { get => shown.v; set => shown.v = value; }
    }

    public sealed class Row : RolvexHolderBehavior<Holder>
    {
        public RectTransform? box;

        /// <summary>
        /// The item the row itself last drew. It can lag behind the holder's item until the row
        /// refreshes.
        /// </summary>
        public Item? drawn { get; private set; }

        public override void refresh()
        {
            base.refresh();
            // Without new data the row keeps its box and its drawn item.
            if (takeDirtyData()?.item is not { } item) return;
            drawn = item;
            // The box takes the item's size; where the row fits its content, this gives the row
            // its length.
            box?.sizeDelta = new(item.size);
        }
    }

    Template<Row>? rowPrefab;
    bool measuresRows;
    /// <summary>
    /// Numbers go on counting after removals, so a new item never repeats the number of an old one.
    /// </summary>
    int itemsMade;

    public List<Item> items => Parameters.items;
    public IReadOnlyList<Holder> rows => _VisibleItems;
    public int rowViewCount => sceneObject.findAll<Row>().Count();
    public Vector2 centre => rectTransform.canvasRect.centre;
    public ScrollView scrollView => Parameters.scrollView ?? throw new InvalidOperationException("No scroll view.");

    /// <summary>The way in which a pointer drags towards the end.</summary>
    public Vector2 forward => scrollView.horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public float length => scrollView.horizontal ? rectTransform.rect.width : rectTransform.rect.height;

    public static TestList create(HeadlessHost app, int count, bool isHorizontal = false, bool measuresRows = false,
        Action<BaseParams>? configure = null)
    {
        var list = Canvas.create("Canvas").part(Template.of<TestList>("List", (view, root) =>
        {
            root.listWindow(view.Parameters, ItemSize, isHorizontal);
            root.add(new Image());
            // Runs after listWindow, so that a test's settings win over those made there, and
            // before the first frame starts the list.
            configure?.Invoke(view.Parameters);
            view.measuresRows = measuresRows;
            view.rowPrefab = Template.of<Row>("Row", (row, rowRoot) =>
            {
                row.box = rowRoot.node("Box", Place.topLeft(ItemSize, ItemSize)).rectTransform;
                // A measured row fits its content only along the scrolling direction. Otherwise it
                // keeps the length the list gives it.
                row.verticalFit = measuresRows && !isHorizontal ? Row.Fit.PreferredSize : Row.Fit.Unconstrained;
                row.horizontalFit = measuresRows && isHorizontal ? Row.Fit.PreferredSize : Row.Fit.Unconstrained;
            });
        }));
        // Needs the scroll view from the template, because its direction decides which side gets
        // the length.
        list.resize(Length);
        list.setData(new());
        // The list starts in this frame, so the items are inserted after it.
        app.frame();
        list.insert(0, count);
        app.frames(2);
        return list;
    }

    public void resize(float to) =>
        sceneObject.at(scrollView.horizontal ? Place.centre(to, Breadth) : Place.centre(Breadth, to));

    public void insert(int index, int count, bool keepsEnd = false)
    {
        // % comes before +, so item 3 gets 35.5 + 111 % 90 = 56.5. Sizes lie between 35.5 and
        // 124.5 and repeat only after 90 items.
        items.InsertRange(index,
            [.. Enumerable.Range(itemsMade, count).Select(number => new Item(number, 35.5f + number * 37 % 90))]);
        itemsMade += count;
        // Must follow the change to items, because rows filled during this call read their item
        // from that list.
        InsertItems(index, count, keepsEnd);
    }

    public void remove(int index, int count, bool keepsEnd = false)
    {
        items.RemoveRange(index, count);
        // As with inserting, the list has to be shortened before the rows are rebuilt from it.
        RemoveItems(index, count, keepsEnd);
    }

    /// <summary>Where an item's row starts and ends on the screen, from the viewport's start.</summary>
    public (float start, float end) spanOf(int itemIndex)
    {
        var root = GetItemViewsHolderIfVisible(itemIndex)?.root;
        Assert.True(root != null, $"Item {itemIndex} has no row.");
        var (row, view) = (root.canvasRect, rectTransform.canvasRect);
        // Canvas y grows upwards while a vertical list runs downwards, so its distances are taken
        // from the top edge and the row's yMax is its start.
        return scrollView.horizontal
            ? (row.xMin - view.xMin, row.xMax - view.xMin)
            : (view.yMax - row.yMax, view.yMax - row.yMin);
    }

    /// <summary>The rows on the screen show consecutive items, end to end, and cover all that items can.</summary>
    public void assertSound(bool isAtRest = true)
    {
        var spacing = Parameters.contentSpacing;
        // A spare row left active would show as one more than the visible holders.
        Assert.Equal(rows.Count, sceneObject.findAll<Row>().Count(row => row.sceneObject.activeInHierarchy));
        for (var i = 0; i < rows.Count; i++)
        {
            var (index, (start, end)) = (rows[i].ItemIndex, spanOf(rows[i].ItemIndex));
            // At rest the row must have drawn this very item, not just an equal one. In motion
            // only the holder is checked, since the row may not have refreshed yet.
            Assert.Same(items[index], isAtRest ? rows[i].root?.sceneObject.find<Row>()?.drawn : rows[i].item);
            Assert.True(end > -Tolerance && start < length + Tolerance, $"Item {index} is out of view.");
            Assert.Equal(measuresRows ? items[index].size : ItemSize, end - start, Tolerance);
            if (i == 0) continue;
            // The remainder lets a looping list go from its last item to item 0.
            Assert.Equal((rows[i - 1].ItemIndex + 1) % items.Count, index);
            Assert.Equal(spanOf(rows[i - 1].ItemIndex).end + spacing, start, Tolerance);
        }
        // In motion the content may be pulled beyond its ends, and short content cannot cover the
        // viewport, so blank space is allowed in both cases.
        if (!isAtRest || ContentVirtualSizeToViewportRatio < 1) return;
        // The edge of the viewport may fall in the gap between two rows, so up to one spacing may
        // be blank there.
        Assert.InRange(spanOf(rows[0].ItemIndex).start, float.MinValue, spacing + Tolerance);
        Assert.InRange(spanOf(rows[^1].ItemIndex).end, length - spacing - Tolerance, float.MaxValue);
    }

    protected override Holder CreateViewsHolder(int itemIndex)
    {
        // The id is taken from the data's holder list, which the holder then joins. Without data
        // the holder gets id 0 and belongs to no list.
        var holder = new Holder { uid = data?.holders.makeId() ?? 0 };
        data?.holders.add(holder);
        if (rowPrefab != null) holder.Init(rowPrefab, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(Holder newOrRecycled) => newOrRecycled.updateView(items);
}
