namespace Nivora.CrossPromotion;

/// <summary>
/// The native plug-in that promotes the maker's other apps. It reports to
/// <see cref="InHouseCrossPromotionHelper.LogEvent"/>, on the main thread.
/// </summary>
public interface IPromotionPlugin
{
    void callStatic(string className, string method, params string[] arguments);
}
