/*
 * Holds the event names as constants whose text equals their identifier, so a report travels as a
 * plain string. LocalPromotionPlugin imports them with a static using and hands them to
 * InHouseCrossPromotionHelper.LogEvent, one per frame callback. The shared component comes from a
 * ProcessWide factory and not from a scene search.
 */
namespace Nivora.CrossPromotion;

/// <summary>The names of what the promotion plug-in reports.</summary>
public sealed class InHouseEventCallback : Component
{
    public const string
        Cpro_init_fail = "Cpro_init_fail", Cpro_loaded = "Cpro_loaded", Cpro_error = "Cpro_error",
        Cpro_Request = "Cpro_Request";

    public const string
        fullads_init = "fullads_init", fullads_show = "fullads_show", fullads_click = "fullads_click",
        fullads_close = "fullads_close", fullads_end = "fullads_end", fullads_error = "fullads_error";

    public const string
        videoads_init = "videoads_init", videoads_show = "videoads_show", videoads_click = "videoads_click",
        videoads_close = "videoads_close", videoads_end = "videoads_end", videoads_error = "videoads_error";

    public const string
        bannerads_show = "bannerads_show", bannerads_click = "bannerads_click", bannerads_close = "bannerads_close";

    static readonly ProcessWide<InHouseEventCallback> instance = new(() => new());

    /// <summary>It belongs to no scene object.</summary>
    public static InHouseEventCallback Instance => instance.value;
}
