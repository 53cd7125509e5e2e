/// <summary>The scene's one player of the click sound.</summary>
public sealed class BtnClickAudioSource : Component
{
    public AudioSource? audioSource;

    static BtnClickAudioSource() => ProcessWide.onReset(() => instance = null);

    public static BtnClickAudioSource? instance { get; private set; }

    public static void create()
    {
        var holder = SceneObject.create("Click sound");
        var source = holder.add(new AudioSource { clip = AudioClip.load("sounds/click") });
        holder.add(new BtnClickAudioSource { audioSource = source });
    }

    public static void Play()
    {
        if (instance is not { isAlive: true, audioSource: { } source } || !Settings.get().sound.v) return;
        source.stop();
        source.play();
    }

    public override void onCreated() => instance = this;
}
