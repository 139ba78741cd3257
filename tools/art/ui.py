"""Writes the interface kit and icons: the board's drawings under their game names, and the ones it lacks."""
import os, sys, shutil, re
from kit import *
ART = sys.argv[1]; LOOK = sys.argv[2]
CUI = os.path.join(ART, "CanvasUI"); SHOP = os.path.join(ART, "ShopUI")
os.makedirs(CUI, exist_ok=True); os.makedirs(SHOP, exist_ok=True)
TAKE = {"ui/button-ad": "UI_Btn_Ad", "ui/button-boost": "UI_Btn_Boost", "ui/button-close": "UI_Btn_Close", "ui/button-disabled": "UI_Btn_Disabled",
        "ui/button-gem": "UI_Btn_Gem", "ui/button-plain": "UI_Btn_Plain", "ui/button-primary": "UI_Btn_Primary", "ui/button-round": "UI_Btn_Round",
        "ui/counter-pill": "UI_CounterPill", "ui/gauge-fill": "UI_Gauge_Fill", "ui/gauge-round": "UI_Gauge_Round", "ui/gauge-track": "UI_Gauge_Track",
        "ui/level-badge": "UI_LevelBadge", "ui/panel": "UI_Panel", "ui/red-dot": "UI_RedDot", "ui/ribbon": "UI_Ribbon", "ui/side-arrow": "UI_SideArrow",
        "ui/speech-bubble": "UI_SpeechBubble", "ui/speech-tail": "UI_SpeechTail",
        "icons/boost": "UI_Boost", "icons/clock": "UI_Clock", "icons/coin": "UI_Coin", "icons/gem": "UI_Gem", "icons/gift": "UI_Gift",
        "icons/heart": "UI_Heart", "icons/menu": "UI_Menu", "icons/plus": "UI_Plus", "icons/pointing-hand": "UI_TutoHand", "icons/quest": "UI_Quest",
        "icons/recipe": "UI_btn_Achivement", "icons/roulette": "UI_Btn_Roulette", "icons/season": "UI_Season", "icons/shop": "UI_Shop",
        "icons/star-coin": "UI_Star", "icons/ticket": "UI_Ticket", "icons/video-ad": "UI_AD"}
for src, dst in TAKE.items():
    shutil.copy(os.path.join(LOOK, src + ".svg"), os.path.join(CUI, dst + ".svg"))
def look(name):
    return open(os.path.join(LOOK, name + ".svg")).read()
def retint(text, pairs):
    for a, b in pairs: text = re.sub(a, b, text, flags=re.I)
    return text
def put(folder, name, text):
    open(os.path.join(folder, name + ".svg"), "w").write(text)

# boosted gauge fill: Marmalade, the boost colour
put(CUI, "UI_Gauge_Fill_Boost", retint(look("ui/gauge-fill"), [("#5C9E3F", "#DB7826"), ("#8CCB55", "#FFB238")]))
# small goods icons are the same drawings at 40
for big, small in [("UI_Gem", "UI_Gem_Small"), ("UI_Coin", "UI_Coin_Small")]:
    t = open(os.path.join(CUI, big + ".svg")).read().replace('width="64" height="64"', 'width="40" height="40"', 1)
    put(CUI, small, t)

# seasonal goods: a jam-red coin with a heart, a mint ticket, a rose star coin
coin = look("icons/coin")
put(CUI, "UI_Seasonal_Coin", retint(coin, [("#F2A23A", "#C5454C"), ("#FFD35C", "#FF8E7E"), ("#FBB83C", "#EE6560"), ("#FFF3B8", "#FFE3D6")]))
put(CUI, "UI_SeasonalCoin_Small", open(os.path.join(CUI, "UI_Seasonal_Coin.svg")).read().replace('width="64" height="64"', 'width="40" height="40"', 1))
tk = look("icons/ticket")
put(CUI, "UI_Seasonal_Ticket", retint(tk, [("#FF8597", "#4DB3A5")]))
put(CUI, "UI_Seasonal_Star", retint(look("icons/star-coin"), [("#4A94D2", "#C5454C"), ("#7CC8F2", "#EE6560")]))

# --- new icons, 64 x 64 -------------------------------------------------------
def icon(name, build, folder=CUI, w=64, h=64, sw=3):
    s = Svg(w, h, sw); build(s); s.save(os.path.join(folder, name + ".svg"))

def adblock(s):
    s.form(rr(6, 12, 52, 42, 10), "#5DB4EC", gloss="M13 22Q14 18 19 17")
    s.add('<path d="M27 25L41 33L27 41Z" fill="#FFFFFF" stroke-width="2.5"/>')
    s.form(circ(46, 44, 14), "#EE6560", sw=3)
    s.add('<path d="M37 53L55 35" fill="none" stroke="#FFFFFF" stroke-width="4.5"/>')
icon("UI_AdBlock", adblock)

def check(s):
    s.form(circ(32, 33, 26), "#8CCB55", gloss="M14 26Q17 16 26 11")
    s.add('<path d="M19 33L28 42L45 23" fill="none" stroke="#5A3428" stroke-width="9"/><path d="M19 33L28 42L45 23" fill="none" stroke="#FFFFFF" stroke-width="4.5"/>')
icon("Icon_Check", check)

def construction(s):
    s.add('<path d="M20 50L42 24" fill="none" stroke="#5A3428" stroke-width="11"/><path d="M20 50L42 24" fill="none" stroke="#E3A968" stroke-width="5"/>')
    s.form("M30 16L44 8Q50 6 54 12L58 18Q60 24 54 26L40 32Z", "#C4D3DB", gloss="M38 14L46 10")
    s.form(rr(8, 46, 48, 12, 5), "#FFD35C", inner='<path d="M14 58L22 46M26 58L34 46M38 58L46 46M50 58L58 46" stroke="#5A3428" stroke-width="4" opacity=".8"/>')
icon("UI_Construction", construction)

def question(s):
    s.form("M32 6C49 6 59 16 59 29C59 42 49 50 34 50L22 58L24 49C12 46 5 38 5 29C5 16 15 6 32 6Z", "#FFF7E6", gloss="M13 22Q16 14 24 11")
    s.add('<path d="M25 23Q26 15 33 15Q40 16 40 22Q40 27 33 30V34" fill="none" stroke="#5DB4EC" stroke-width="5.5"/><circle cx="33" cy="41" r="3.4" fill="#5DB4EC" stroke="none"/>')
icon("UI_Bubble_Question", question)

def random_item(s):
    s.form(rr(8, 14, 48, 42, 8), "#B288EA", inner='<path d="M8 28H56" stroke="#845CC4" stroke-width="4"/>', gloss="M14 20H22")
    s.form(rr(4, 8, 56, 16, 6), "#C7A6F2", gloss="M10 13H18")
    s.add('<path d="M26 33Q27 28 32 28Q37 28 37 32Q37 35 32 37V40" fill="none" stroke="#FFFFFF" stroke-width="4.5"/><circle cx="32" cy="47" r="2.8" fill="#FFFFFF" stroke="none"/>')
icon("UI_Item_Random", random_item)

def furniture_box(s):
    s.form("M6 24L32 14L58 24V50L32 60L6 50Z", "#E3A968", inner='<path d="M32 34V62M6 24L32 34L58 24" fill="none" stroke="#A9693F" stroke-width="3"/><path d="M32 34L58 24V50L32 60Z" fill="#A9693F" opacity=".35"/>')
    s.add('<path d="M6 24L32 34L58 24M32 34V60" fill="none" stroke-width="3"/>')
    s.form("M14 21L40 11L48 14L22 24Z", "#EE6560", sw=2.5)
    s.form(star(44, 44, 8, 3.6), "#FFD35C", sw=2.5)
icon("UI_Btn_FurnitureBox1", furniture_box)

def theme_kitchen(s):
    s.form(rr(8, 10, 48, 46, 12), "#EE6560", gloss="M14 20Q16 14 22 13")
    s.form(rr(16, 22, 32, 22, 8), "#5A3428", inner='<path d="M20 44Q26 32 32 40Q38 30 44 44Z" fill="#FFB238"/>', shade=None)
    s.add('<circle cx="22" cy="50" r="2.5" fill="#FFF7E6" stroke="none"/><circle cx="30" cy="50" r="2.5" fill="#FFF7E6" stroke="none"/>')
icon("Icon_Theme01", theme_kitchen)
def theme_store(s):
    s.form(rr(10, 26, 44, 30, 6), "#FFF7E6", inner='<path d="M26 56V38H38V56" fill="#4DB3A5" stroke="#5A3428" stroke-width="2.5"/>')
    s.form("M6 26L12 10H52L58 26Q58 32 51 32Q45 32 45 26Q45 32 38 32Q32 32 32 26Q32 32 26 32Q19 32 19 26Q19 32 13 32Q6 32 6 26Z", "#EE6560",
           inner='<path d="M19 8V34M32 8V34M45 8V34" stroke="#FFF7E6" stroke-width="6"/>')
icon("Icon_Theme02", theme_store)

def treasure(s):
    s.form("M8 30Q8 12 32 12Q56 12 56 30Z", "#E99A3C", inner='<path d="M20 14V30M44 14V30" stroke="#A9693F" stroke-width="3"/>', gloss="M14 24Q16 18 22 16")
    s.form(rr(8, 30, 48, 26, 5), "#BF5E22", inner='<path d="M20 30V56M44 30V56" stroke="#A9693F" stroke-width="3"/>')
    s.form(rr(26, 26, 12, 14, 3), "#FFD35C", sw=2.5)
    s.form(sparkle(52, 12, 7), "#FFD35C", sw=2, shade=None)
icon("UI_Delivery_TresureBox", treasure)

def lock(s):
    s.add('<path d="M20 30V22Q20 10 32 10Q44 10 44 22V30" fill="none" stroke="#5A3428" stroke-width="10"/><path d="M20 30V22Q20 10 32 10Q44 10 44 22V30" fill="none" stroke="#C4D3DB" stroke-width="4"/>')
    s.form(rr(12, 28, 40, 28, 8), "#FFB238", gloss="M18 34H24")
    s.add('<path d="M32 38V46" fill="none" stroke-width="5"/>')
icon("UI_Lock", lock)
# the season panel's face before the season tutorial is cleared: the lock on a stone button
def locked_button(s):
    s.form(rr(4, 4, 56, 56, 14), "#BFB2A3", gloss="M12 14Q14 10 20 10")
    lock(s)
icon("UI_Btn_Locked", locked_button)

def heart_small(level):
    def b(s):
        d = "M20 36C8 28 4 20 4 14C4 8 8 4 13 4C16 4 19 6 20 9C21 6 24 4 27 4C32 4 36 8 36 14C36 20 32 28 20 36Z"
        fill = ["#FFD0CC", "#FFB0AC", "#EE6560", "#C5454C"][min(level, 3) - 1] if level > 0 else "#E9DCCB"
        s.form(d, fill, gloss="M9 12Q10 8 13 8")
        for i in range(level):
            s.add(f'<circle cx="{20 - (level - 1) * 4 + i * 8}" cy="18" r="2.4" fill="#FFFFFF" stroke="none"/>')
    return b
for L in range(0, 5):
    icon(f"UI_Heart_Small{L}", heart_small(L), w=40, h=40)

def quest_tray(s):
    s.form(rr(6, 24, 52, 22, 7), "#C4D3DB", gloss="M12 30H22")
    s.form("M16 28Q14 14 26 14Q36 14 34 28Z", "#FBF0DA", sw=2.5, stroke="#85634E")
    s.form("M34 28Q32 16 42 16Q52 16 50 28Z", "#FBF0DA", sw=2.5, stroke="#85634E")
icon("UI_QuestIcon_Tray", quest_tray)
def quest_stand(s):
    s.form(rr(8, 28, 48, 12, 4), "#E3A968")
    s.add('<path d="M14 40V56M50 40V56" fill="none" stroke-width="6"/><path d="M14 40V56M50 40V56" fill="none" stroke="#A9693F" stroke-width="2"/>')
    s.form(rr(10, 38, 44, 8, 3), "#FFFFFF", inner=''.join(f'<rect x="{10+i*8}" y="38" width="4" height="8" fill="#EE6560"/>' for i in range(6)), sw=2.5)
    s.form("M16 28Q16 10 32 10Q48 10 48 28Z", "#E99A3C", inner='<path d="M22 20L28 14M32 22L38 14M40 24L44 18" stroke="#FFDC8E" stroke-width="3"/>')
icon("UI_QuestIcon_Stand", quest_stand)
def quest_oven(s):
    s.form("M8 56V28Q8 8 32 8Q56 8 56 28V56Z", "#EE6560", gloss="M14 24Q16 16 24 13")
    s.form("M18 44V32Q18 20 32 20Q46 20 46 32V44Z", "#5A3428", inner='<path d="M20 44Q26 30 32 38Q38 28 44 44Z" fill="#FFB238"/>', shade=None)
    s.form(rr(12, 46, 40, 8, 3), "#FFF7E6", sw=2.5)
icon("UI_QuestIcon_Oven", quest_oven)
def quest_inventory(s):
    s.form(rr(8, 10, 48, 46, 6), "#E3A968", inner='<path d="M8 26H56M8 42H56" stroke="#A9693F" stroke-width="4"/>')
    s.add('<path d="M14 26Q16 16 24 18Q28 14 32 20V26ZM34 42Q34 32 44 32Q52 32 52 42Z" fill="#E99A3C" stroke-width="2.5"/>')
icon("UI_QuestIcon_Inventory", quest_inventory)
def quest_fridge(s):
    s.form(rr(14, 4, 36, 56, 9), "#5DB4EC", inner='<path d="M14 24H50" stroke="#3B82C4" stroke-width="3"/>', gloss="M20 12V18")
    s.add('<path d="M42 12V18M42 30V42" fill="none" stroke="#FFFFFF" stroke-width="3.5"/>')
icon("UI_QuestIcon_Refrigerator", quest_fridge)

# piggy bank safes, levels 1 to 5: a pig-shaped bank growing richer
def piggy(level):
    def b(s):
        body = ["#FFC4C0", "#FFB0AC", "#FFD35C", "#B288EA", "#4DB3A5"][level - 1]
        s.shadow(48, 88, 34, 5)
        s.add(f'<path d="M30 78V88M62 78V88" fill="none" stroke-width="9"/><path d="M30 78V88M62 78V88" fill="none" stroke="{body}" stroke-width="4"/>')
        s.form("M24 30L20 14Q30 14 36 24Z", body, sw=3)
        s.form(ell(48, 56, 38, 30), body, gloss="M20 46Q24 34 34 30", shade=(-3, -4))
        s.form(rr(74, 48, 14, 18, 6), body, sw=3)
        s.add('<circle cx="79" cy="57" r="1.8" fill="#5A3428" stroke="none"/><circle cx="84" cy="57" r="1.8" fill="#5A3428" stroke="none"/>')
        s.add('<circle cx="62" cy="44" r="3.6" fill="#3D221C" stroke="none"/><ellipse cx="66" cy="54" rx="5" ry="3" fill="#FF8585" stroke="none" opacity=".6"/>')
        s.add('<path d="M36 28H56" fill="none" stroke-width="5"/>')
        for i in range(level):
            x = 14 + i * 10
            s.form(circ(x, 20 - (i % 2) * 6, 7), "#FFD35C", sw=2.5, inner='<path d="M%d %dv6" stroke="#F2A23A" stroke-width="2.5"/>' % (x, 17 - (i % 2) * 6))
    return b
for L in range(1, 6):
    icon(f"UI_PiggySafe0{L}", piggy(L), w=96, h=96)

def sparkle_icon(s):
    s.form(sparkle(32, 32, 28, .22), "#FFD35C", sw=2.5, shade=None, gloss="M32 12V22")
icon("UI_Sparkle", sparkle_icon)
CONF = ["#EE6560", "#FFD35C", "#4DB3A5", "#B288EA", "#5DB4EC", "#FFB0AC"]
for i, c in enumerate(CONF):
    def conf(s, c=c, i=i):
        if i % 3 == 0: s.form(rr(6, 10, 12, 20, 3), c, sw=2, shade=None)
        elif i % 3 == 1: s.form(circ(12, 12, 8), c, sw=2, shade=None)
        else: s.form("M4 20Q8 4 12 12T20 4", "none", sw=0.1, shade=None); s.add(f'<path d="M4 18Q8 6 12 12T20 6" fill="none" stroke="{c}" stroke-width="5"/>')
    icon(f"UI_Confetti{i+1}", conf, w=24, h=24, sw=2)
def sunburst(s):
    rays = "".join(f'<path d="M128 128L{128+140*math.cos(math.radians(a)):.1f} {128+140*math.sin(math.radians(a)):.1f}L{128+140*math.cos(math.radians(a+12)):.1f} {128+140*math.sin(math.radians(a+12)):.1f}Z" fill="#FFF3B8"/>' for a in range(0, 360, 24))
    s.add(f'<circle cx="128" cy="128" r="124" fill="{s.rgrad([(0, "#FFF6C8", None), (.7, "#FFE28A", .6), (1, "#FFE28A", 0)])}" stroke="none"/>')
    s.add(f'<g opacity=".7" stroke="none">{rays}</g>')
    s.add(f'<circle cx="128" cy="128" r="128" fill="{s.rgrad([(0, "#FFFFFF", 0), (.6, "#FFF7E6", 0), (1, "#FFF7E6", 1)])}" stroke="none"/>')
icon("UI_Sunburst", sunburst, w=256, h=256)

# panels and widgets the board lacks
def panel_inner(s):
    s.desc = "Nine-slice insets (left top right bottom): 28 28 28 28."
    s.add(f'<path d="{rr(2, 2, 92, 92, 24)}" fill="#F5DFB8" stroke="none"/><path d="{rr(2, 2, 92, 92, 24)}" fill="none" stroke="#E3C49A" stroke-width="3"/>')
icon("UI_Panel_Inner", panel_inner, w=96, h=96)
def tab(on):
    def b(s):
        s.desc = "Nine-slice insets (left top right bottom): 30 28 30 12."
        face = "#FFF7E6" if on else "#E3C49A"
        s.add(f'<path d="M4 72V28Q4 6 26 6H114Q136 6 136 28V72Z" fill="{face}" stroke-width="4"/>')
        if on: s.add('<path d="M18 22Q22 14 32 13" fill="none" stroke="#FFFFFF" stroke-width="4"/>')
        else: s.add('<path d="M4 60H136" fill="none" stroke="#C99E6E" stroke-width="6" opacity=".6"/>')
    return b
icon("UI_Tab_On", tab(True), w=140, h=72)
icon("UI_Tab_Off", tab(False), w=140, h=72)
def toast(s):
    s.desc = "Nine-slice insets (left top right bottom): 36 36 36 36."
    s.add(f'<path d="{rr(4, 6, 152, 76, 36)}" fill="#2E1A22" opacity=".25" stroke="none"/><path d="{rr(4, 2, 152, 76, 36)}" fill="#5A3428" stroke="#FFF7E6" stroke-width="4"/>')
icon("UI_Toast", toast, w=160, h=84)
def checkbox(on):
    def b(s):
        s.form(rr(6, 6, 40, 40, 10), "#FFF7E6", gloss="M12 14Q13 11 17 11")
        if on: s.add('<path d="M14 26L23 35L40 14" fill="none" stroke="#5C9E3F" stroke-width="7"/>')
    return b
icon("UI_CheckBox", checkbox(False), w=52, h=52)
icon("UI_CheckBox_On", checkbox(True), w=52, h=52)
def name_tag(s):
    s.desc = "Nine-slice insets (left top right bottom): 24 22 24 22."
    s.add(f'<path d="{rr(3, 5, 114, 40, 20)}" fill="#5A3428" opacity=".2" stroke="none"/><path d="{rr(3, 3, 114, 40, 20)}" fill="#FFD35C" stroke-width="4"/><path d="M18 13H40" fill="none" stroke="#FFFFFF" stroke-width="3.5" opacity=".8"/>')
icon("UI_NameTag", name_tag, w=120, h=48)
def card(grade):
    def b(s):
        face, lip = [("#FFF7E6", "#CFC4B8"), ("#E3F4FF", "#5DB4EC"), ("#F1E6FF", "#B288EA"), ("#FFF3C8", "#F2A23A")][grade]
        s.desc = "Nine-slice insets (left top right bottom): 30 30 30 30."
        s.add(f'<path d="{rr(4, 8, 112, 136, 20)}" fill="#5A3428" opacity=".2" stroke="none"/><path d="{rr(4, 4, 112, 136, 20)}" fill="{lip}" stroke-width="4"/><path d="{rr(12, 12, 96, 112, 14)}" fill="{face}" stroke="none"/>')
        for i in range(grade + 1):
            s.add(f'<path d="{star(60 - grade * 9 + i * 18, 132, 7, 3.2)}" fill="#FFD35C" stroke-width="2.2"/>')
    return b
for g in range(4):
    icon(f"UI_Card_Grade{g}", card(g), w=120, h=148)
def progress_dot(on):
    def b(s):
        s.form(circ(12, 12, 8), "#4DB3A5" if on else "#E3C49A", sw=2.5, shade=None)
    return b
icon("UI_PageDot_On", progress_dot(True), w=24, h=24)
icon("UI_PageDot_Off", progress_dot(False), w=24, h=24)
def new_mark(s):
    s.form(star(24, 24, 22, 15, 10), "#EE6560", sw=2.5, gloss="M14 12Q18 8 22 8")
    s.add('<circle cx="24" cy="24" r="6" fill="#FFF7E6" stroke="none"/>')
icon("UI_NewMark", new_mark, w=48, h=48)
def arrow_up(s):
    s.form("M32 6L56 32H42V58H22V32H8Z", "#8CCB55", gloss="M30 14L22 24")
icon("UI_UpgradeArrow", arrow_up)
def swipe(s, flip=False):
    t = open(os.path.join(CUI, "UI_SideArrow.svg")).read()
    return t
def royal(s):
    s.form("M8 44L12 16L24 30L32 10L40 30L52 16L56 44Z", "#FFD35C", inner='<path d="M8 44H56V38H8Z" fill="#F2A23A"/>', gloss="M16 24L18 30")
    s.add('<circle cx="32" cy="34" r="4" fill="#EE6560" stroke-width="2"/>')
    s.form(rr(8, 44, 48, 10, 4), "#F2A23A")
icon("UI_Royal", royal)
def photo(s):
    s.form(rr(6, 16, 52, 38, 9), "#5DB4EC", gloss="M12 24H18")
    s.form(rr(20, 10, 16, 10, 3), "#3B82C4", sw=2.5)
    s.form(circ(32, 35, 12), "#FFF7E6", inner='<circle cx="32" cy="35" r="6" fill="#5A3428"/>')
icon("UI_Photo", photo)
def gear(s):
    d = "".join([])
    teeth = star(32, 32, 28, 21, 8, round_=1)
    s.form(teeth, "#C4D3DB", gloss="M14 22Q18 14 26 11")
    s.form(circ(32, 32, 10), "#FFF7E6")
icon("UI_Settings", gear)
def furniture_room(s):
    s.form("M8 30L32 10L56 30V56H8Z", "#FFB0AC", gloss="M14 30L22 22")
    s.form(rr(24, 36, 16, 20, 4), "#A9693F", sw=2.5)
    s.form(rr(40, 14, 8, 12, 2), "#A9693F", sw=2.5)
icon("UI_Btn_Furniture", furniture_room)
def boutique(s):
    s.form("M16 12L26 6Q32 12 38 6L48 12L58 24L48 30V58H16V30L6 24Z", "#B288EA", inner='<path d="M32 12V58" stroke="#845CC4" stroke-width="3"/>', gloss="M14 20L18 16")
    s.add('<circle cx="32" cy="30" r="2.5" fill="#FFF7E6" stroke="none"/><circle cx="32" cy="42" r="2.5" fill="#FFF7E6" stroke="none"/>')
icon("UI_Btn_Boutique", boutique)
def delivery(s):
    s.form(rr(4, 20, 36, 26, 5), "#FFB238", gloss="M10 26H18")
    s.form("M40 26H50L58 36V46H40Z", "#EE6560")
    s.form(circ(16, 48, 7), "#5A3428", shade=None); s.form(circ(48, 48, 7), "#5A3428", shade=None)
icon("UI_Btn_Delivery", delivery)
def piggy_btn(s): piggy(2)(s)
icon("UI_Btn_PiggyBank", piggy(2), w=96, h=96)

# boosters: sell (coin bag), promotion (megaphone leaflet), bake (oven flame), dough (rolling pin + dough)
def boost_sell(s):
    s.form("M14 26Q6 56 32 58Q58 56 50 26Z", "#E3A968", gloss="M18 34Q18 30 22 28")
    s.form("M20 14L24 26H40L44 14Q32 20 20 14Z", "#E3A968", sw=3)
    s.add('<path d="M22 26H42" fill="none" stroke="#EE6560" stroke-width="5"/>')
    s.form(circ(32, 42, 9), "#FFD35C", sw=2.5, inner='<path d="M32 37V47" stroke="#F2A23A" stroke-width="2.5"/>')
def boost_promo(s):
    s.form("M8 26V40L16 40L40 54V12L16 26Z", "#5DB4EC", gloss="M12 30V34")
    s.form(rr(38, 10, 10, 46, 5), "#3B82C4")
    s.add('<path d="M52 22L58 18M54 33H60M52 44L58 48" fill="none" stroke="#FFB238" stroke-width="4"/>')
    s.add('<path d="M16 40L20 54H28L26 44" fill="#5DB4EC" stroke-width="3"/>')
def boost_bake(s):
    s.form("M32 4Q44 18 46 30Q50 20 48 14Q60 26 58 40Q56 58 32 58Q8 58 6 40Q6 28 16 20Q16 30 22 32Q20 16 32 4Z", "#FFB238",
           inner='<path d="M32 58Q16 56 18 44Q20 34 28 30Q28 38 34 40Q34 32 40 28Q48 36 46 46Q44 58 32 58Z" fill="#FFD35C"/>', gloss="M14 38Q14 32 18 28")
def boost_dough(s):
    s.form("M8 48Q8 30 32 30Q56 30 56 48Q56 56 32 56Q8 56 8 48Z", "#FBF0DA", stroke="#85634E", inner='<path d="M18 40h.1M30 36h.1M42 42h.1M26 48h.1" stroke="#E3CFAE" stroke-width="3"/>')
    s.add('<path d="M10 24L54 8" fill="none" stroke="#5A3428" stroke-width="12"/><path d="M10 24L54 8" fill="none" stroke="#E3A968" stroke-width="7"/>')
    s.add('<path d="M4 26L10 24M54 8L60 6" fill="none" stroke="#5A3428" stroke-width="6"/>')
    s.form(star(50, 42, 8, 3.5), "#FFD35C", sw=2.2, shade=None)
for i, f in enumerate([boost_sell, boost_promo, boost_bake, boost_dough], 1):
    icon(f"UI_Shop_Icon_Item{i}", f, folder=SHOP)
    icon(f"UI_Booster{i}", f)  # the same pictures for screens outside the shop
# shop tags: the word is the game's text, laid over a plain tag
def tag(face, lip):
    def b(s):
        s.desc = "Nine-slice insets (left top right bottom): 22 18 30 18. Label text goes on top."
        s.add(f'<path d="M4 8H96L86 26L96 44H4Z" fill="{face}" stroke-width="3.5"/><path d="M4 38H90" fill="none" stroke="{lip}" stroke-width="5" opacity=".6"/>')
        s.form(star(16, 26, 8, 3.6), "#FFF7E6", sw=2, shade=None)
    return b
for t, (face, lip) in {"New": ("#EE6560", "#C5454C"), "Best": ("#FFB238", "#DB7826"), "Special": ("#B288EA", "#845CC4"), "TenPlusOne": ("#4DB3A5", "#2F8783")}.items():
    icon(f"UI_Shop_Tag_{t}", tag(face, lip), folder=SHOP, w=100, h=52)
# effect pieces: a flour puff for merges, a ring for finished building, a soft glow behind royal bread
def flour_puff(s):
    s.add('<path d="M20 44Q8 40 12 28Q16 16 28 20Q32 8 44 12Q56 8 56 22Q62 34 52 42Q46 52 34 48Q26 54 20 44Z" fill="#FFFFFF" stroke="#E9DCCB" stroke-width="2.5"/>')
    s.add('<circle cx="10" cy="52" r="4" fill="#FFFFFF" stroke="#E9DCCB" stroke-width="2"/><circle cx="56" cy="54" r="3" fill="#FFFFFF" stroke="#E9DCCB" stroke-width="2"/>')
icon("UI_FlourPuff", flour_puff)
def ring(s):
    s.add(f'<circle cx="64" cy="64" r="54" fill="none" stroke="#FFD35C" stroke-width="10" opacity=".9"/><circle cx="64" cy="64" r="54" fill="none" stroke="#FFF3B8" stroke-width="4"/>')
    for a in range(0, 360, 45):
        x, y = 64 + 54 * math.cos(math.radians(a)), 64 + 54 * math.sin(math.radians(a))
        s.add(f'<path d="{sparkle(round(x, 1), round(y, 1), 8, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>')
icon("UI_RingBurst", ring, w=128, h=128)
def glow(s):
    s.add(f'<circle cx="64" cy="64" r="62" fill="{s.rgrad([(0, "#FFF3B8", .95), (.6, "#FFE28A", .45), (1, "#FFE28A", 0)])}" stroke="none"/>')
icon("UI_Glow", glow, w=128, h=128)
