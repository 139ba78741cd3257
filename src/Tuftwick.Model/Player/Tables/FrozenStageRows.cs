namespace Tuftwick.Model.Player;

/// <summary>
/// A copy of the tables' breads and customers, taken on the main thread, for a check of the store that runs on a
/// worker: the live tables belong to the running game and are read only from its thread.
/// </summary>
public sealed class FrozenStageRows : IStageRows
{
    private readonly Dictionary<int, BreadRow> breads = [];
    private readonly Dictionary<int, CustomerRow> customers = [];
    private readonly Dictionary<int, int> breadCounts = [];
    private readonly Dictionary<int, IReadOnlyList<int>> collections = [];

    private FrozenStageRows()
    {
    }

    public static FrozenStageRows Of(IGameTables tables)
    {
        var rows = new FrozenStageRows();
        foreach (var index in tables.BreadIndexes())
        {
            if (tables.Bread(index) is { } bread)
            {
                rows.breads[index] = bread;
            }
        }

        foreach (var index in tables.CustomerIndexes())
        {
            if (tables.Customer(index) is { } customer)
            {
                rows.customers[index] = customer;
            }
        }

        // A stage no row belongs to has no breads and no collection, so the stages the rows name are all there is to ask.
        var stages = rows.breads.Values.Select(b => b.StageIndex).Concat(rows.customers.Values.Select(c => c.StageIndex)).Append(StageIndex.Main).ToHashSet();
        foreach (var stage in stages)
        {
            rows.breadCounts[stage] = tables.BreadCount(stage);
            rows.collections[stage] = [.. tables.CustomersBySeasonalCollection(stage)];
        }

        return rows;
    }

    public BreadRow? Bread(int index) => breads.GetValueOrDefault(index);

    public int BreadCount(int stageIndex) => breadCounts.GetValueOrDefault(stageIndex);

    public CustomerRow? Customer(int index) => customers.GetValueOrDefault(index);

    public IReadOnlyList<int> CustomersBySeasonalCollection(int stageIndex) => collections.GetValueOrDefault(stageIndex) ?? [];
}
