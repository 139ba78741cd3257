using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>The base of the reward views: an icon and a count that reads "x" and the number.</summary>
public class ItemElement : Component
{
    public Image? imgIcon;
    public Label? txtCount;

    /// <summary>The box an icon is fitted into, up or down, keeping its shape; zero keeps the native size.</summary>
    public System.Numerics.Vector2 fitSize;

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
        if (fitSize != System.Numerics.Vector2.Zero && sprite is { Width: > 0, Height: > 0 })
        {
            var scale = MathF.Min(fitSize.X / sprite.Width, fitSize.Y / sprite.Height);
            imgIcon.RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Width * scale, sprite.Height * scale);
        }
    }
}
