namespace Hopvale.Engine;

public partial class HeadlessHost
{
    /// <summary>The labels that show something on the canvas, back to front, whether covered or not.</summary>
    public IReadOnlyList<Label> visibleLabels =>
        [.. OnView.all<Label>().Select(found => found.component).Where(label => label.text != "" && label.color.a > 0)];

    public IReadOnlyList<string> visibleTexts => [.. visibleLabels.Select(label => label.plainText)];

    /// <summary>
    /// Clicks the first control that the pointer can reach and whose object or label has this name or text.
    /// </summary>
    public void click(string nameOrText)
    {
        var texts = visibleLabels
            .ToLookup(label => label.sceneObject.findInParents<Control>(), label => label.plainText);
        var reachable = new List<string>();
        foreach (var (control, bounds) in OnView.all<Control>())
        {
            if (control is not IPointerHandler || pointReaching(control, bounds) is not { } point) continue;
            string[] names = [control.sceneObject.name, .. texts[control]];
            if (names.Contains(nameOrText))
            {
                click(point);
                return;
            }
            reachable.Add(string.Join(" / ", names.Distinct()));
        }
        throw new InvalidOperationException(
            $"Cannot click \"{nameOrText}\". Within reach: {string.Join(", ", reachable)}.");
    }

    static Vector2? pointReaching(Control control, Rect bounds)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.1f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = bounds.min + bounds.size * new Vector2(x, y);
                if (HitTest.pressTargetAt(point) == control.sceneObject) return point;
            }
        }
        return null;
    }

    sealed class OnView : IUiVisitor
    {
        readonly List<(Component component, Rect bounds)> found = [];

        /// <summary>Each with the part of its rectangle that is not clipped away.</summary>
        public static IEnumerable<(T component, Rect bounds)> all<T>() where T : Component
        {
            var visitor = new OnView();
            Canvas.walkAll(visitor);
            return visitor.found.Where(one => one.component is T).Select(one => ((T)one.component, one.bounds));
        }

        public void visit(Component component, in UiPlacement placement)
        {
            if (placement.bounds.intersect(placement.clip) is { isEmpty: false } bounds) found.Add((component, bounds));
        }
    }
}
