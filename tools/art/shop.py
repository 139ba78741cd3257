"""Writes the shop's product pictures from the goods icons: piles, pouches, chests, packs, passes and the daily offers."""
import sys, os
from kit import *
from flat import embed
from seasons import SEASONS, motif, C
ART = sys.argv[1]
SHOP = os.path.join(ART, "ShopUI"); CUI = os.path.join(ART, "CanvasUI")
def ic(name, folder=CUI): return open(os.path.join(folder, name + ".svg")).read()
def pic(name, build):
    s = Svg(128, 128, 3.5); build(s); s.save(os.path.join(SHOP, name + ".svg"))
def heap(icon, pts, k=.7):
    return lambda s: [s.shadow(64, 118, 50, 5)] + [s.add(embed(ic(icon), x, y, k)) for x, y in pts]
pic("coins-stack", heap("UI_Coin", [(30, 56), (50, 44), (40, 30)], .75))
pic("coins-pile", heap("UI_Coin", [(14, 64), (44, 66), (74, 64), (28, 42), (60, 44), (44, 22)], .7))
def sack(s, icon, col):
    s.shadow(64, 118, 48, 5)
    s.form("M30 50Q10 108 64 114Q118 108 98 50Z", col, gloss="M34 66Q34 58 40 54")
    s.form("M40 30L46 50H82L88 30Q64 40 40 30Z", col)
    s.add('<path d="M44 50H84" stroke="#EE6560" stroke-width="6"/>')
    s.add(embed(ic(icon), 42, 62, .7))
pic("coins-sack", lambda s: sack(s, "UI_Coin", "#E3A968"))
pic("coins-mountain", heap("UI_Coin", [(4, 74), (30, 76), (56, 76), (82, 74), (16, 54), (44, 54), (70, 54), (30, 34), (58, 34), (44, 12)], .64))
pic("gems-handful", heap("UI_Gem", [(24, 56), (58, 52), (40, 30)], .72))
pic("gems-pouch", lambda s: sack(s, "UI_Gem", "#B288EA"))
def chest(s, icon):
    s.shadow(64, 118, 54, 5)
    s.form("M12 54Q12 30 64 30Q116 30 116 54Z", "#E99A3C", gloss="M22 46Q24 40 30 38")
    for x, y in [(22, 18), (50, 8), (78, 18)]: s.add(embed(ic(icon), x, y, .5))
    s.form(rr(12, 54, 104, 58, 8), "#BF5E22", inner='<path d="M34 54V112M94 54V112" stroke="#A9693F" stroke-width="4"/>')
    s.form(rr(52, 48, 24, 28, 5), "#FFD35C", sw=3)
pic("gems-chest", lambda s: chest(s, "UI_Gem"))
pic("tickets-few", heap("UI_Ticket", [(30, 50), (50, 36)], .8))
pic("tickets-bundle", heap("UI_Ticket", [(14, 60), (44, 56), (74, 60), (30, 34), (60, 30)], .72))
pic("adskip-few", lambda s: [s.shadow(64, 118, 40, 5), s.add(embed(ic("UI_AdBlock"), 24, 24, 1.25))])
pic("adskip-bundle", lambda s: [s.shadow(64, 118, 50, 5), s.add(embed(ic("UI_AdBlock"), 8, 36, 1.0)), s.add(embed(ic("UI_AdBlock"), 56, 20, 1.0))])
def crown_pic(s):
    s.shadow(64, 116, 46, 5)
    s.form("M16 96L12 40L40 66L64 24L88 66L116 40L112 96Z", "#FFD35C", gloss="M22 52L24 70")
    s.form(rr(14, 92, 100, 18, 6), "#F2A23A")
    s.add('<circle cx="64" cy="72" r="8" fill="#EE6560" stroke-width="3"/><circle cx="36" cy="82" r="5" fill="#5DB4EC" stroke-width="2.5"/><circle cx="92" cy="82" r="5" fill="#8CCB55" stroke-width="2.5"/>')
    s.add(f'<path d="{sparkle(110, 18, 9, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>')
pic("vip-crown", crown_pic)
def pack(body, rib, items):
    def b(s):
        s.shadow(64, 118, 54, 5)
        s.form(rr(16, 56, 96, 58, 10), body, gloss="M24 64V80")
        s.form(rr(54, 56, 20, 58, 3), rib, shade=None)
        for name, x, y, k in items: s.add(embed(ic(*name) if isinstance(name, tuple) else ic(name), x, y, k))
    return b
BREAD = os.path.join(ART, "Bread")
PACKS = {"pack-new-baker": ("#8CCB55", "#FFD35C", [(("soft-roll", BREAD), 10, 8, .5), ("UI_Gem", 60, 20, .6)]),
         "pack-early-bird": ("#5DB4EC", "#FFF7E6", [(("butter-bun", BREAD), 14, 10, .5), ("UI_Coin", 64, 20, .6)]),
         "pack-cosy-morning": ("#FFB0AC", "#FFF7E6", [(("milk-loaf", BREAD), 12, 6, .52), ("UI_Heart", 66, 22, .55)]),
         "pack-skilled-baker": ("#4DB3A5", "#FFD35C", [(("cinnamon-swirl", BREAD), 10, 6, .52), ("UI_Booster3", 66, 18, .6)]),
         "pack-master-baker": ("#EE6560", "#FFD35C", [(("chocolate-croissant", BREAD), 8, 6, .55), ("UI_Gem", 66, 16, .6)]),
         "pack-legendary-baker": ("#B288EA", "#FFD35C", [(("grand-crown-loaf", BREAD), 20, -4, .7)]),
         "pack-bakers-feast": ("#F2A23A", "#EE6560", [(("strawberry-tart", BREAD), 6, 8, .5), (("melon-bun", BREAD), 58, 6, .5)]),
         "pack-photo-share": ("#5DB4EC", "#FFD35C", [("UI_Photo", 32, 6, .95)]),
         "pack-video-fan": ("#5DB4EC", "#FFF7E6", [("UI_AD", 32, 6, .95)]),
         "pack-season-starter": ("#4DB3A5", "#FFF7E6", [("UI_Season", 32, 6, .95)]),
         "pack-season-feast": ("#EE6560", "#FFF7E6", [("UI_Season", 12, 10, .75), ("UI_Seasonal_Coin", 64, 16, .7)])}
for n, (b, r, items) in PACKS.items(): pic(n, pack(b, r, items))
def wardrobe(col, trim):
    def b(s):
        s.shadow(64, 120, 48, 5)
        s.form(rr(22, 12, 84, 104, 10), "#E3A968", gloss="M30 22V40")
        s.form(rr(30, 22, 68, 70, 6), "#FFF7E6", sw=3)
        s.add('<path d="M36 30H92" stroke="#A9693F" stroke-width="4"/>')
        for i, cc in enumerate([col, trim, col]):
            x = 40 + i * 18
            s.add(f'<path d="M{x} 30L{x - 6} 40V84H{x + 10}V40Z" fill="{cc}" stroke-width="2.5"/>')
        s.add('<path d="M30 100H98" stroke="#A9693F" stroke-width="4"/>')
    return b
pic("wardrobe-spring-picnic", wardrobe("#FFB0AC", "#FFD35C"))
pic("wardrobe-forest-explorer", wardrobe("#8CCB55", "#A9693F"))
pic("wardrobe-starry-party", wardrobe("#B288EA", "#5DB4EC"))
pic("daily-furniture", lambda s: [s.shadow(64, 118, 44, 5), s.add(embed(ic("UI_Btn_FurnitureBox1"), 20, 16, 1.4))])
pic("daily-dough", lambda s: [s.shadow(64, 118, 44, 5), s.add(embed(open(os.path.join(ART, "Dough", "soft-roll_Dough.svg")).read(), 14, 10, .8))])
for n, item in {"booster-till": 1, "booster-flyer": 2, "booster-oven": 3, "booster-dough": 4}.items():
    pic(n, lambda s, i=item: [s.shadow(64, 118, 40, 5), s.add(embed(ic(f"UI_Shop_Icon_Item{i}", SHOP), 20, 16, 1.4))])
for se in SEASONS:
    def passp(s, se=se):
        s.shadow(64, 118, 50, 5)
        s.form(rr(10, 26, 108, 80, 14), "#FFD35C", inner=f'<rect x="10" y="26" width="108" height="22" fill="{C[se]["acc"]}"/>', gloss="M18 56V70")
        s.add(f'<path d="M10 66h6M112 66h6" stroke="#5A3428" stroke-width="4"/><circle cx="10" cy="66" r="7" fill="#FFF7E6" stroke-width="3"/><circle cx="118" cy="66" r="7" fill="#FFF7E6" stroke-width="3"/>')
        s.add(motif(se, 64, 76, .7))
        s.add(f'<path d="{star(26, 37, 7, 3)}" fill="#FFF7E6" stroke-width="2"/><path d="{star(102, 37, 7, 3)}" fill="#FFF7E6" stroke-width="2"/>')
    # The shop table names season passes in lower case; a second, capitalised copy would clash on Windows and macOS.
    pic("pass-Main" if se == "Main" else f"pass-{se.lower()}", passp)
