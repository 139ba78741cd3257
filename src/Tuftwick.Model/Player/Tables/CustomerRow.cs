namespace Tuftwick.Model.Player;

/// <summary>What the player state reads of a customer record: its stage, current heart level and collection rewards.</summary>
public sealed record CustomerRow(int Index, int StageIndex, int Level, int UnlockRewardItem, int UnlockRewardAmount, int LevelUpRewardItem, int LevelUpRewardAmount);
