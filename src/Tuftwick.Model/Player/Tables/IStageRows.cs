namespace Tuftwick.Model.Player;

/// <summary>The rows a stored stage is judged against: its breads and its customers.</summary>
public interface IStageRows
{
    BreadRow? Bread(int index);

    /// <summary>The stage's breads that are not milk.</summary>
    int BreadCount(int stageIndex);

    CustomerRow? Customer(int index);

    /// <summary>The customers of a season's collection, in table order.</summary>
    IReadOnlyList<int> CustomersBySeasonalCollection(int stageIndex);
}
