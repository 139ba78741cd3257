namespace Tuftwick.Model.Player;

/// <summary>What became of a roulette prize handed over.</summary>
public enum RouletteGrant
{
    Given,

    /// <summary>A dough prize the refrigerator has no room for: it stays owed.</summary>
    NoRoom,

    /// <summary>The prize's roulette row is gone.</summary>
    NoRow,
}
