/// <summary>Keeps its object, a cover, over the main scene while the first screen settles.</summary>
public sealed class Preload : Component
{
    public const float CoverSeconds = 0.5f;

    public override void onStarted() => runRoutine(preload());

    IEnumerator<Wait> preload() => Wait.seconds(CoverSeconds).then(() => sceneObject.setActive(false));
}
