/*
 * Shows one oven's baking progress and then its finished bread. InitBubble picks the bread and
 * total time, SetTime and SetBoosted refresh the text, fill and colour, and SetDone switches to
 * the finished look. From then on isDone lets Update pulse the icon each frame, until InitBubble
 * clears it.
 */
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The bubble over an oven: the dough being baked, a filling gauge and the time left; then the bread, pulsing.</summary>
public sealed class BubbleOven : Component
{
    public Image? icon;
    public Image? guage;
    public Label? time;
    public int index;
    public float maxTime;
    public SKColor doingColor = new(0xF2, 0xA6, 0x3B);
    public SKColor doneColor = new(0x7C, 0xC5, 0x5A);
    public float animPower = 0.05f;
    public float animSpeed = 5;
    public float doneScale = 1.3f;
    public bool isDone;

    private float clock;

    /// <summary>
    /// Raises the middle of the pulse by its swing, so the configured scale becomes the lowest
    /// point: 1.3 + 0.05 gives 1.35, swinging between 1.30 and 1.40.
    /// </summary>
    protected override void Awake() => doneScale += animPower;

    public void InitBubble(int breadIndex, float max)
    {
        // Must be set before ShowIcon, which looks the bread up by it.
        index = breadIndex;
        maxTime = max;
        isDone = false;
        ShowIcon(true, 1);
        if (guage is not null)
        {
            guage.Color = doingColor;
        }
    }

    public void SetTime(float remain)
    {
        if (time is not null)
        {
            time.Text = GameUtil.ConvertRemainTime((int)remain, false, true, false);
        }

        if (guage is not null && maxTime > 0)
        {
            // The elapsed share: 15 seconds left of 60 fills 0.75. A zero maxTime skips this,
            // avoiding a division by zero and keeping the former fill.
            guage.FillAmount = (maxTime - remain) / maxTime;
        }
    }

    public void SetBoosted(bool value)
    {
        if (guage is not null)
        {
            // Reads the fill SetTime last wrote, so an unboosted gauge also turns to the done
            // colour from 0.99 on.
            guage.Color = value || guage.FillAmount >= 0.99f ? doneColor : doingColor;
        }
    }

    public void SetDone()
    {
        if (guage is not null)
        {
            guage.Color = doneColor;
            guage.FillAmount = 1;
        }

        SetText();
        ShowIcon(false, 1.3f);
        isDone = true;
    }

    public void SetText()
    {
        if (time is not null)
        {
            time.Text = TableManager.instance._dataString.GetDes(80550);
        }
    }

    protected override void Update()
    {
        if (isDone && icon is not null)
        {
            clock += Time.DeltaTime;
            var s = doneScale + (animPower * MathF.Sin(clock * animSpeed));
            icon.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1);
        }
    }

    private void ShowIcon(bool dough, float scale)
    {
        var bread = TableManager.instance._dataBread.GetInfo(index);
        // An unknown bread leaves the former picture and scale in place.
        if (icon is null || bread is null)
        {
            return;
        }

        icon.Sprite = ResourceManager.GetSprite(bread.GetImg(dough));
        icon.RectTransform.SizeDelta = new System.Numerics.Vector2(52, 52);
        icon.PreserveAspect = true;
        icon.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
    }
}
