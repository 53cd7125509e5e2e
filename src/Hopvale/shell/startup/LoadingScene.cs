/// <summary>Hands over from the boot scene to the main scene, once there is a picture in the window.</summary>
public sealed class LoadingScene : Component
{
    const int MainScene = 1;

    public override void onStarted() => runRoutine(delayLoadScene());

    static IEnumerator<Wait> delayLoadScene() => Wait.endOfFrame.then(() => Scenes.load(MainScene));
}
