using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>A main or daily quest record: what it counts, for which key, its order in the sequence and its target.</summary>
public sealed record QuestRow(int Index, QuestType Type, int Sort, int Order, int Count);
