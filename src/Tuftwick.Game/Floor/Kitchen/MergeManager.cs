using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The merge kitchen's controller: trays, doughs, ovens and the kitchen character.</summary>
public class MergeManager : Component
{
    /// <summary>While set the kitchen character's timer stands still (a tutorial step).</summary>
    public bool isTuto { get; private set; }

    /// <summary>Start-up, once the player data is loaded.</summary>
    public virtual void Init()
    {
        // TODO(#7): build the trays and ovens of the kitchen.
    }

    /// <summary>Stage set-up: the kitchen of the shown stage, after <paramref name="offlineTime"/> seconds away.</summary>
    public virtual void InitField(bool seasonalChange, float offlineTime)
    {
        // TODO(#7): lay out the stage's trays, doughs and ovens.
    }

    public virtual void SetTrayThemes(int seasonalIndex)
    {
        // TODO(#7): the trays take the theme of the season.
    }

    public virtual void OnClickBoost()
    {
        // TODO(#7): the kitchen character's boost.
    }

    public virtual void ShowMergeableTray()
    {
        // TODO(#7): the merge hint.
    }

    public void SetIsTuto(bool value) => isTuto = value;
}
