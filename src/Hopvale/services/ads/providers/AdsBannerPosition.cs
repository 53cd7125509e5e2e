/// <summary>
/// Names a banner's edge; AdsIronSource turns unnamed values into BOTTOM.
/// </summary>
public enum AdsBannerPosition { TOP = 1, BOTTOM = 2 }
