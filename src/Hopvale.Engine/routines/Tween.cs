namespace Hopvale.Engine;

public static class Tween
{
    /// <summary>
    /// Moves the local scale to a target, taking over from any scale tween under way. Linear by default.
    /// </summary>
    public static void scale(Transform transform, Vector3 target, float seconds, Func<float, float>? easing = null)
    {
        transform.scaleTween.stop();
        transform.scaleTween = Routines.start(steps(transform.localScale), transform.sceneObject);

        IEnumerator<Wait> steps(Vector3 from)
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.frameTime)
            {
                var progress = elapsed / seconds;
                transform.localScale = Vector3.Lerp(from, target, easing?.Invoke(progress) ?? progress);
                yield return Wait.nextFrame;
            }
            transform.localScale = target;
        }
    }
}
