namespace Tarn.Samples;

/// <summary>The console kit's component singleton, which does not ask whether an app is playing.</summary>
public abstract class SingletonMono<T> : Nivora.Utils.SingletonMono<T> where T : Component, new()
{
    public static new T instance => Instance;
}
