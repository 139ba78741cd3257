using Tuftwick.Engine;

namespace Tuftwick.Game.UI.Widgets;

/// <summary>Blocks a popup's column is stacked from: a row of a fixed height, and a picture on an inner plate.</summary>
public static class Blocks
{
    /// <summary>A full-width row of <paramref name="height"/> in a column; its children are placed by hand.</summary>
    public static RectTransform Row(Transform column, string name, float height)
    {
        var row = Kit.Rect(column, name);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// <summary>A row holding a plate of <paramref name="plateWidth"/> × <paramref name="height"/> with a picture of <paramref name="size"/> in its middle.</summary>
    public static Image PlatePicture(Transform column, string name, float height, float plateWidth, float size)
    {
        var row = Row(column, name, height);
        var plate = Kit.Picture(row, "Plate", "CanvasUI", "UI_Panel_Inner", sliced: true);
        plate.RectTransform.Place(0.5f, 0.5f, 0, 0, plateWidth, height);
        var picture = Kit.Rect(plate.Transform, "Image").Place(0.5f, 0.5f, 0, 0, size, size).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        return picture;
    }
}
