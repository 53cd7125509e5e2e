namespace Hopvale;

public static class BackKey
{
    /// <summary>On the back key, has the data's view act. Answers whether that happened.</summary>
    public static bool passBackKey<V>(this Data data, GuiEvent e, Action<V> goBack) where V : class
    {
        if (!InputEvent.isBackEvent(e) || data.findCallBack<V>() is not { } view) return false;
        goBack(view);
        return true;
    }
}
