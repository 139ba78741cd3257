using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The base of the reward views: an icon and a count that reads "x" and the number.</summary>
public class ItemElement : Component
{
    public Image? imgIcon;
    public Label? txtCount;

    public virtual void Init(int itemIndex, int count, int seasonalIndex)
    {
    }

    protected void SetCount(int count)
    {
        if (txtCount is not null)
        {
            // A view is reused: one that showed a costume had its count hidden.
            txtCount.GameObject.SetActive(true);
            txtCount.Text = "x" + count;
        }
    }

    protected void SetIcon(Sprite? sprite)
    {
        if (imgIcon is null)
        {
            return;
        }

        imgIcon.Sprite = sprite;
        imgIcon.SetNativeSize();
    }
}
