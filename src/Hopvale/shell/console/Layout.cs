/*
 * Wraps paired Gui calls in disposable scopes, so that a using statement closes a group or
 * restores a setting even when the drawing inside throws. Each scope opens in its constructor, or
 * for Scroll in ScrollView, and gives the base class the action that closes it. Gui.end is not
 * told which group to close, so scopes have to be disposed in the reverse of the order they were
 * opened in, as nested using statements do.
 */
namespace Tarn.GMConsole;

/// <summary>The groups and settings of the <see cref="Gui"/> as scopes: each lasts until it is disposed.</summary>
public static class Layout
{
    public abstract class Scope(Action close) : IDisposable
    {
        bool disposed;

        public void Dispose()
        {
            // A second Dispose must do nothing, or another Gui.end would close a group further
            // out.
            if (disposed) return;
            disposed = true;
            close();
        }
    }

    public sealed class AlignToCenter : Scope
    {
        /// <summary>
        /// One flexible space goes before the content and one after it, and the two share the spare
        /// room equally.
        /// </summary>
        public AlignToCenter() : base(Gui.flexibleSpace) => Gui.flexibleSpace();
    }

    public sealed class Area : Scope
    {
        public Area(Rect rect) : base(Gui.end) => Gui.beginArea(rect);
    }

    public sealed class GUIEnabled : Scope
    {
        /// <summary>
        /// The argument to base is evaluated before the body runs, so the restorer captures the
        /// value from before the change. Nested scopes therefore step back one value at a time.
        /// </summary>
        public GUIEnabled(bool enabled) : base(restorer(Gui.enabled)) => Gui.enabled = enabled;

        static Action restorer(bool before) => () => Gui.enabled = before;
    }

    public sealed class SetColor : Scope
    {
        public SetColor(Color color) : base(restorer(Gui.color)) => Gui.color = color;

        static Action restorer(Color before) => () => Gui.color = before;
    }

    public sealed class Horizontal : Scope
    {
        public Horizontal(params GuiOption[] options) : this(null, options) { }

        public Horizontal(GuiStyle? style, params GuiOption[] options) : base(Gui.end) =>
            Gui.beginHorizontal(style, options);
    }

    public sealed class Vertical : Scope
    {
        public Vertical(params GuiOption[] options) : this(null, options) { }

        public Vertical(GuiStyle? style, params GuiOption[] options) : base(Gui.end) =>
            Gui.beginVertical(style, options);
    }

    /// <summary>Every form writes the position after the user's scrolling back to the caller's variable.</summary>
    public sealed class Scroll : Scope
    {
        /// <summary>
        /// Private, because beginScrollView must already have run: ScrollView calls it first and
        /// then makes the scope that ends it.
        /// </summary>
        Scroll() : base(Gui.end) { }

        public static Scroll ScrollView(ref Vector2 position, params GuiOption[] options) =>
            ScrollView(ref position, false, false, options);

        /// <summary>
        /// The empty list selects the overload with options; without it the call would choose this
        /// same method and recurse without end.
        /// </summary>
        public static Scroll ScrollView(ref Vector2 position, GuiStyle style) => ScrollView(ref position, style, []);

        public static Scroll ScrollView(ref Vector2 position, GuiStyle style, params GuiOption[] options) =>
            ScrollView(ref position, false, false, null, null, style, options);

        public static Scroll ScrollView(ref Vector2 position, bool alwaysShowHorizontal, bool alwaysShowVertical,
            params GuiOption[] options) =>
            ScrollView(ref position, alwaysShowHorizontal, alwaysShowVertical, null, null, null, options);

        public static Scroll ScrollView(ref Vector2 position, GuiStyle horizontalBar, GuiStyle verticalBar,
            params GuiOption[] options) =>
            ScrollView(ref position, false, false, horizontalBar, verticalBar, null, options);

        /// <summary>
        /// The other forms end here, passing null for each style that their caller did not give.
        /// </summary>
        public static Scroll ScrollView(ref Vector2 position, bool alwaysShowHorizontal, bool alwaysShowVertical,
            GuiStyle? horizontalBar, GuiStyle? verticalBar, GuiStyle? background, params GuiOption[] options)
        {
            position = Gui.beginScrollView(position, new(alwaysShowHorizontal, horizontalBar),
                new(alwaysShowVertical, verticalBar), background, options);
            return new();
        }
    }
}
