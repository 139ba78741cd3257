namespace Tuftwick.Model.Data;

/// <summary>Kind of a purchasable place of a stage; the member name is part of log texts.</summary>
public enum slotType
{
    None = -1,
    tray = 0,
    oven = 1,
    stand = 2,
    inventory = 3,
    refrigerator = 4,
}
