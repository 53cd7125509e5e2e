/// <summary>An aid for laying out a template: logs its object's placement once, at the start.</summary>
public sealed class PrintRectTransform : Component
{
    public override void onStarted() => print();

    public void print() => Log.error(
        transform is RectTransform rect ? $"{UIRectTransform.PrintRectTransform(rect)}; {sceneObject}" : "rect null");
}
