/// <summary>
/// For trying the toast out: placed in a scene, it posts a message of random length every few seconds.
/// </summary>
public sealed class ToastTestUpdate : Component
{
    const float IntervalSeconds = 3;

    Routine checkToast;

    public override void onActivated()
    {
        if (checkToast.isEmpty) checkToast = Routines.start(postMessages(), sceneObject);
        else Log.error("Why routine != null");

        if (checkToast.isPaused) checkToast.resume();
        else Log.info("Why routine not pause");
    }

    public override void onDeactivated() => checkToast.pause();

    public override void onDestroyed() => checkToast.stop();

    static IEnumerator<Wait> postMessages()
    {
        while (true)
        {
            yield return Wait.seconds(IntervalSeconds);
            Toast.showMessage(string.Concat(Enumerable.Range(0, Rng.range(2, 20))));
        }
    }
}
