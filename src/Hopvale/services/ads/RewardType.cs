namespace Nivora.Utils;

/// <summary>What a rewarded video is watched for. It only labels analytics events.</summary>
public enum RewardType { Ruby, Energy, Continue, MultiplyRewards, Custom }
