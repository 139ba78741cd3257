"""Writes the main stage's props: the board's drawings under their game names, and ovens done, storage, litter, bubbles, carried things, slots and buffs."""
import sys, os, shutil, re
from kit import *
from flat import embed
ART = sys.argv[1]; LOOK = sys.argv[2]
BG = os.path.join(ART, "SpritesBG"); CUI = os.path.join(ART, "CanvasUI")
TAKE = {"props/counter": "Img_Counter", "props/display-stand": "Img_DisplayStand", "props/dough-tray": "Img_DoughTray", "props/flour-sack": "Img_FlourSack",
        "props/kneading-dough": "Img_KneadingDough", "props/kneading-paws": "Img_KneadingPaws", "props/leaflet": "Img_Leaflet", "props/mixing-bowl": "Img_MixingBowl",
        "props/oven-baking": "Img_Oven_Baking", "props/oven-off": "Img_Oven_Off", "props/refrigerator": "Img_Refrigerator", "props/worktable": "Img_Worktable",
        "scenery/awning": "Img_Awning", "scenery/bunting": "Img_Bunting", "scenery/lamp": "Img_Lamp", "scenery/plant": "Img_Plant", "scenery/shelf": "Img_Shelf", "scenery/window": "Img_Window"}
for a, b in TAKE.items(): shutil.copy(os.path.join(LOOK, a + ".svg"), os.path.join(BG, b + ".svg"))
def put(folder, name, s): s.save(os.path.join(folder, name + ".svg"))

# oven done: the fire banked to a golden glow, a finished loaf inside, sparkles and steam outside
t = open(os.path.join(LOOK, "props/oven-baking.svg")).read()
t = t.replace('stop-color="#FFC23E"', 'stop-color="#FFE9A0"').replace('stop-color="#F0702C"', 'stop-color="#F2A23A"')
glow = ('<path d="M40 112Q38 92 64 90Q90 92 88 112Z" fill="#E99A3C" stroke-width="3"/><path d="M50 100l6-5M62 98l6-5M74 100l5-4" fill="none" stroke="#FFDC8E" stroke-width="2.5"/>'
        f'<path d="{sparkle(16, 26, 10, .22)}" fill="#FFD35C" stroke-width="2.5"/><path d="{sparkle(114, 52, 8, .22)}" fill="#FFD35C" stroke-width="2.5"/>'
        '<path d="M56 18q-6-6 0-12M70 20q-6-6 0-12" fill="none" stroke="#FFFFFF" stroke-width="4" opacity=".9"/>')
t = t.replace('<g id="dials">', glow + '<g id="dials">', 1).replace('id="oven-baking"', 'id="oven-done"')
open(os.path.join(BG, "Img_Oven_Done.svg"), "w").write(t)
# a locked / not yet built oven: the off oven in stone with a lock
t = open(os.path.join(LOOK, "props/oven-off.svg")).read()
t = re.sub("#EE6560", "#CFC4B8", t, flags=re.I)
t = t.replace("</svg>", f'<g transform="translate(40 70) scale(.75)">' + open(os.path.join(CUI, "UI_Lock.svg")).read().split(">", 1)[1].rsplit("</svg>", 1)[0].replace("<defs>", "<defs>").replace('id="s', 'id="lk').replace('#s', '#lk') + "</g></svg>")
open(os.path.join(BG, "Img_Oven_Locked.svg"), "w").write(t)

# empty slots the add buttons stand on: tray, oven and stand sizes, dashed
def slot(w, h, r):
    s = Svg(w, h, 3)
    s.add(f'<path d="{rr(4, 4, w - 8, h - 8, r)}" fill="#FFF7E6" fill-opacity=".7" stroke="#C99E6E" stroke-width="4" stroke-dasharray="10 9"/>')
    return s
put(BG, "Img_Slot_Tray", slot(128, 84, 16)); put(BG, "Img_Slot_Oven", slot(128, 160, 30)); put(BG, "Img_Slot_Stand", slot(128, 132, 18))

# bread storage: a dresser with plates
s = Svg(150, 170, 3.5)
s.shadow(75, 164, 66, 6)
s.form(rr(10, 20, 130, 140, 14), "#E3A968", inner='<rect x="10" y="120" width="130" height="40" fill="#A9693F" opacity=".35"/>', gloss="M20 32V52")
s.form(rr(4, 8, 142, 20, 8), "#A9693F")
for j in (44, 82):
    s.form(rr(22, j, 106, 30, 6), "#FFF7E6", sw=3, shade=None)
    s.add(f'<path d="M36 {j + 24}Q36 {j + 8} 52 {j + 8}Q68 {j + 8} 68 {j + 24}ZM82 {j + 24}Q82 {j + 10} 98 {j + 10}Q114 {j + 10} 114 {j + 24}Z" fill="#E99A3C" stroke-width="2.5"/>')
s.form(rr(30, 128, 90, 22, 7), "#FFD35C", sw=3, inner='<circle cx="75" cy="139" r="3" fill="#A9693F"/>')
put(BG, "Img_Storage", s)

# litter: 0 is what a customer drops (a crumpled bread bag), the rest come with time
def trash0(s):
    s.shadow(40, 58, 30, 4)
    s.form("M14 20L30 10L52 16L66 30L60 50L38 58L18 50L10 34Z", "#F5DFB8", inner='<path d="M22 24L34 34L30 48M44 18L42 34L56 40" fill="none" stroke="#C99E6E" stroke-width="3"/><path d="M14 36H66" stroke="#EE6560" stroke-width="6" opacity=".8"/>')
def trash1(s):
    s.add(''.join(f'<path d="M{x} {y}q4-5 8 0q-1 5-4 5q-3 0-4-5Z" fill="#E99A3C" stroke-width="2"/>' for x, y in [(12, 40), (30, 30), (48, 44), (26, 50), (56, 30)]))
def trash2(s):
    s.form("M8 46Q10 26 30 28Q40 14 56 24Q74 28 70 44Q66 56 44 54Q22 60 8 46Z", "#FFFFFF", sw=2.5, stroke="#C4B4A4", inner='<circle cx="30" cy="40" r="3" fill="#E9DCCB"/><circle cx="50" cy="36" r="2" fill="#E9DCCB"/>', shade=None)
def trash3(s):
    s.shadow(40, 56, 26, 4)
    s.form("M12 50Q10 20 46 12Q64 10 66 14Q66 44 34 54Q22 56 12 50Z", "#8CCB55", inner='<path d="M14 50Q36 34 62 16" fill="none" stroke="#5C9E3F" stroke-width="3"/>')
def trash4(s):
    s.shadow(40, 56, 28, 4)
    s.form("M10 24L58 14L68 46L20 56Z", "#FFF7E6", inner='<path d="M20 30L54 24M22 38L50 32M24 46L44 42" fill="none" stroke="#C99E6E" stroke-width="3"/>')
for i, f in enumerate([trash0, trash1, trash2, trash3, trash4]):
    s = Svg(80, 64, 3); f(s); put(BG, f"Img_Trash{i}", s)

# customer bubbles: love, sad (question is in the kit), and an empty one a bread picture goes into
def bubble(inner_fn):
    s = Svg(72, 72, 3)
    s.form("M36 4C56 4 68 16 68 32C68 48 56 58 40 58L28 68L30 57C14 54 4 44 4 32C4 16 16 4 36 4Z", "#FFF7E6", gloss="M14 22Q17 13 26 10")
    inner_fn(s); return s
put(CUI, "UI_Bubble_Love", bubble(lambda s: s.form("M36 46C24 38 20 32 20 26C20 20 24 17 28 17C32 17 35 20 36 23C37 20 40 17 44 17C48 17 52 20 52 26C52 32 48 38 36 46Z", "#EE6560", sw=2.5, gloss="M25 24Q26 21 28 21")))
put(CUI, "UI_Bubble_Sad", bubble(lambda s: s.add('<circle cx="36" cy="31" r="17" fill="#A8DBF6" stroke-width="2.5"/><circle cx="30" cy="28" r="2.4" fill="#5A3428" stroke="none"/><circle cx="42" cy="28" r="2.4" fill="#5A3428" stroke="none"/><path d="M29 40Q36 34 43 40" fill="none" stroke-width="2.5"/><path d="M46 33q3 5 0 7q-3-2 0-7Z" fill="#5DB4EC" stroke-width="1.5"/>')))
put(CUI, "UI_Bubble_Bread", bubble(lambda s: None))

# things customers and staff carry: shopping bag, empty tray, tray with breads, leaflet
def carry_bag(s):
    s.add('<path d="M22 22Q22 8 32 8Q42 8 42 22" fill="none" stroke-width="4"/>')
    s.form("M10 20H54L50 58H14Z", "#E3A968", inner='<path d="M10 32H54" stroke="#EE6560" stroke-width="6"/>', gloss="M16 26V40")
    s.add('<path d="M26 18Q28 6 34 10Q36 2 40 12" fill="#E99A3C" stroke-width="2.5"/>')
def carry_tray(s):
    s.form(rr(4, 26, 56, 12, 5), "#C4D3DB", gloss="M10 30H22")
def carry_breadtray(s):
    s.add('<path d="M10 28Q8 14 20 14Q32 14 30 28ZM30 28Q28 12 42 12Q56 12 54 28Z" fill="#E99A3C" stroke-width="2.5"/><path d="M16 20l4-3M38 18l5-3" fill="none" stroke="#FFDC8E" stroke-width="2.5"/>')
    s.form(rr(4, 26, 56, 12, 5), "#C4D3DB", gloss="M10 30H22")
def carry_leaflet(s):
    s.form("M10 10L48 6L54 52L16 56Z", "#FFF7E6", inner='<rect x="18" y="14" width="28" height="18" rx="4" fill="#EE6560" transform="rotate(-5 32 23)"/><path d="M20 40L46 37M21 47L40 45" stroke="#C99E6E" stroke-width="3"/>')
    s.add(f'<path d="M32 23Q28 16 34 16Q40 16 36 23Z" fill="#FFD35C" stroke-width="2"/>')
for n, f in [("Bag", carry_bag), ("Tray", carry_tray), ("BreadTray", carry_breadtray), ("Leaflet", carry_leaflet)]:
    s = Svg(64, 64, 3); f(s); put(BG, f"Img_Carry_{n}", s)

# buffs: one small emblem per buff, on a round badge in the colour of what it helps
def badge(s, face):
    s.form(circ(32, 33, 27), face, gloss="M12 26Q15 15 25 10")
BUFFS = {
 "FurniturePrice": ("#B288EA", '<path d="M20 44V28H44V44M18 28H46" fill="#FFF7E6" stroke-width="2.5"/><path d="M26 44V50M38 44V50" stroke-width="3"/>'),
 "SaleTime": ("#5DB4EC", '<circle cx="32" cy="33" r="15" fill="#FFF7E6" stroke-width="2.5"/><path d="M32 24V33L39 37" fill="none" stroke-width="3"/>'),
 "RoyalBread": ("#FFB238", '<path d="M18 42L20 24L27 32L32 20L37 32L44 24L46 42Z" fill="#FFD35C" stroke-width="2.5"/>'),
 "DoughCoolTime": ("#4DB3A5", '<path d="M16 42Q16 30 32 30Q48 30 48 42Q48 47 32 47Q16 47 16 42Z" fill="#FBF0DA" stroke="#85634E" stroke-width="2.5"/><path d="M38 14V26L44 22" fill="none" stroke="#FFF7E6" stroke-width="3"/>'),
 "DoughDouble": ("#4DB3A5", '<path d="M12 44Q12 34 24 34Q36 34 36 44Q36 48 24 48Q12 48 12 44ZM28 36Q28 24 40 24Q52 24 52 36Q52 40 40 40Q28 40 28 36Z" fill="#FBF0DA" stroke="#85634E" stroke-width="2.5"/>'),
 "BreadPrice": ("#F2A23A", '<path d="M16 42Q14 22 32 22Q50 22 48 42Z" fill="#E99A3C" stroke-width="2.5"/><circle cx="44" cy="44" r="8" fill="#FFD35C" stroke-width="2.5"/>'),
 "CustomerSpeed": ("#8CCB55", '<path d="M26 20Q40 20 40 32L46 32L34 46L22 32H28Q28 26 26 20Z" fill="#FFF7E6" stroke-width="2.5" transform="rotate(-90 33 33)"/><path d="M12 26H20M10 34H18M12 42H20" stroke="#FFF7E6" stroke-width="3"/>'),
 "TrashDouble": ("#ABA9B8", '<path d="M22 24H42L40 48H24Z" fill="#FFF7E6" stroke-width="2.5"/><path d="M20 24H44M28 20H36" stroke-width="3"/><path d="M28 30V42M36 30V42" stroke="#ABA9B8" stroke-width="2.5"/>'),
 "ItemPrice": ("#EE6560", '<path d="M18 28L32 20L46 28V44L32 52L18 44Z" fill="#FFF7E6" stroke-width="2.5"/><path d="M18 28L32 36L46 28M32 36V52" fill="none" stroke-width="2.5"/>'),
 "ConstructTime": ("#FFB238", '<path d="M20 46L38 26" stroke-width="7"/><path d="M20 46L38 26" stroke="#E3A968" stroke-width="3"/><path d="M30 20L40 14Q44 14 46 18L48 22L38 28Z" fill="#C4D3DB" stroke-width="2.5"/>'),
 "OvenTime": ("#EE6560", '<path d="M18 48V32Q18 20 32 20Q46 20 46 32V48Z" fill="#FFF7E6" stroke-width="2.5"/><path d="M24 44Q28 34 32 40Q36 32 40 44Z" fill="#FFB238" stroke-width="2"/>'),
 "MilkPrice": ("#5DB4EC", '<path d="M27 16H37V22L41 28V48Q41 50 39 50H25Q23 50 23 48V28L27 22Z" fill="#FFF7E6" stroke-width="2.5"/><path d="M23 34H41" stroke="#5DB4EC" stroke-width="4"/>'),
 "CleanDuration": ("#ABA9B8", '<path d="M40 14L30 36" stroke-width="5"/><path d="M24 34L38 40L34 50Q24 52 18 46Z" fill="#FFD35C" stroke-width="2.5"/>'),
 "SaleAll": ("#FFB238", '<path d="M14 36Q14 24 26 24Q38 24 38 36ZM26 36Q26 22 40 22Q52 22 52 36Z" fill="#E99A3C" stroke-width="2.5"/><path d="M12 36H52L48 44H16Z" fill="#C4D3DB" stroke-width="2.5"/>'),
 "PromotionPercentage": ("#B288EA", '<path d="M14 28V38H20L38 48V18L20 28Z" fill="#FFF7E6" stroke-width="2.5"/><path d="M42 26L48 22M44 33H50M42 40L48 44" stroke="#FFF7E6" stroke-width="3"/>'),
 "PromotionCoolTime": ("#B288EA", '<path d="M14 28V38H20L34 46V20L20 28Z" fill="#FFF7E6" stroke-width="2.5"/><circle cx="44" cy="40" r="9" fill="#FFF7E6" stroke-width="2.5"/><path d="M44 35V40L47 42" fill="none" stroke-width="2"/>'),
}
for n, (face, body) in BUFFS.items():
    s = Svg(64, 64, 3); badge(s, face); s.add(body); put(CUI, f"Buff_{n}", s)
# the buff table names each buff's picture by its name text's number: 87001 is the first buff (7001), and so on
ORDER = ["FurniturePrice", "SaleTime", "RoyalBread", "DoughCoolTime", "DoughDouble", "BreadPrice", "CustomerSpeed", "TrashDouble", "ItemPrice",
         "ConstructTime", "OvenTime", "MilkPrice", "CleanDuration", "SaleAll", "PromotionPercentage", "PromotionCoolTime"]
for i, n in enumerate(ORDER):
    shutil.copy(os.path.join(CUI, f"Buff_{n}.svg"), os.path.join(CUI, f"{87001 + i}.svg"))
