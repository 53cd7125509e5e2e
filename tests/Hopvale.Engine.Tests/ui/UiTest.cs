namespace Hopvale.Engine.Tests;

/// <summary>A running app with one empty canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected readonly HeadlessHost app = new();
    protected readonly SceneObject canvas = Canvas.create("Canvas");
    protected readonly List<string> heard = [];

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A new object, placed from its parent's lower-left corner.</summary>
    protected SceneObject box(float x, float y, float width, float height, SceneObject? parent = null)
    {
        var made = SceneObject.createUi("Box", (parent ?? canvas).transform);
        var rect = made.rectTransform;
        (rect.anchorMax, rect.offsetMin, rect.offsetMax) = (Vector2.Zero, new(x, y), new(x + width, y + height));
        return made;
    }

    protected Button button(string name, SceneObject on)
    {
        on.name = name;
        return on.add(new Button { onClick = () => heard.Add(name) });
    }

    /// <summary>Notes the keys that get past the controls to the rest of the app.</summary>
    protected void listenToKeys() => canvas.add(new KeyListener(heard));

    sealed class KeyListener(List<string> heard) : Component
    {
        public override void onInputEvent(GuiEvent e)
        {
            if (e.isKey) heard.Add($"{e.keyCode} {e.type}");
        }
    }
}
