/*
 * Defines the shared colours as fixed SKColor values. The three-byte form gives a fully opaque
 * colour; Dim adds a fourth byte for alpha, where 0xAD is 173 of 255, about 68 %. The fields are
 * readonly but not const, so they cannot be default parameter values; ShowPostMessage, for one,
 * takes a nullable colour and turns null into White.
 */
using SkiaSharp;

namespace Tuftwick.Game.UI.Theme;

/// <summary>The named colours of the style board; screens use these names, never a bare hex value.</summary>
public static class Palette
{
    public static readonly SKColor Cocoa = new(0x5A, 0x34, 0x28);
    public static readonly SKColor Cream = new(0xFF, 0xF7, 0xE6);
    public static readonly SKColor Oat = new(0xF5, 0xDF, 0xB8);
    public static readonly SKColor Wood = new(0xE3, 0xA9, 0x68);
    public static readonly SKColor Walnut = new(0xA9, 0x69, 0x3F);
    public static readonly SKColor Steel = new(0xC4, 0xD3, 0xDB);
    /// <summary>
    /// Each Lip colour is a darker partner of the colour named before it, written out by hand
    /// rather than computed. A change to the base colour does not reach its lip.
    /// </summary>
    public static readonly SKColor SteelLip = new(0x6E, 0x70, 0x78);
    public static readonly SKColor Teal = new(0x4D, 0xB3, 0xA5);
    public static readonly SKColor TealDark = new(0x2F, 0x87, 0x83);
    public static readonly SKColor Mint = new(0xA5, 0xDF, 0xCB);
    /// <summary>
    /// Warning returns this colour, so changing it also changes the price warning.
    /// </summary>
    public static readonly SKColor JamDark = new(0xC5, 0x45, 0x4C);
    public static readonly SKColor Rose = new(0xFF, 0xB0, 0xAC);
    public static readonly SKColor Butter = new(0xFF, 0xD3, 0x5C);
    public static readonly SKColor Honey = new(0xF2, 0xA2, 0x3A);
    public static readonly SKColor Leaf = new(0x8C, 0xCB, 0x55);
    public static readonly SKColor LeafLip = new(0x5C, 0x9E, 0x3F);
    public static readonly SKColor Plum = new(0xB2, 0x88, 0xEA);
    public static readonly SKColor PlumLip = new(0x84, 0x5C, 0xC4);
    public static readonly SKColor Lilac = new(0xE4, 0xD6, 0xFA);
    public static readonly SKColor Sky = new(0x5D, 0xB4, 0xEC);
    public static readonly SKColor SkyLip = new(0x3B, 0x82, 0xC4);
    public static readonly SKColor Marmalade = new(0xFF, 0xB2, 0x38);
    public static readonly SKColor MarmaladeLip = new(0xDB, 0x78, 0x26);
    public static readonly SKColor Stone = new(0xCF, 0xC4, 0xB8);
    public static readonly SKColor StoneLip = new(0xA8, 0x9B, 0x8F);

    /// <summary>Popups dim the screen with Night at 68 %.</summary>
    public static readonly SKColor Dim = new(0x2E, 0x1A, 0x22, 0xAD);

    /// <summary>The warning colour of a price the player cannot pay.</summary>
    public static SKColor Warning => JamDark;

    /// <summary>
    /// Also the default toast text colour, and the caption colour ButtonCost uses when
    /// SetCostTextColor gets true.
    /// </summary>
    public static readonly SKColor White = SKColors.White;
}
