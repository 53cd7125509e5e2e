namespace Nivora.Utils;

/// <summary>What triggered an ad. It only labels analytics events.</summary>
public enum ClickShowAdsType { IntertitialAds, RewardVideoAds, NoRewardCallIntertitial }
