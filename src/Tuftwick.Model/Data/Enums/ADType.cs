namespace Tuftwick.Model.Data;

/// <summary>Placement of a rewarded ad; its member name is reported in the event log.</summary>
public enum ADType
{
    none = 0,
    quest = 1,
    milk = 2,
    bread = 3,
    dough_tray = 4,
    sale_tray = 5,
    oven = 6,
    clean = 7,
    roulette = 8,
    free_box = 9,
    today_bread = 10,
    today_furniture = 11,
    offline_reward = 12,
    influencer = 13,
}
