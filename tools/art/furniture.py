"""Writes the furniture room: wallpapers, floors and every piece of the furniture table, richer by rarity."""
import sys, os
from kit import *
ART = sys.argv[1]; FN = os.path.join(ART, "Furniture_Normal"); BG = os.path.join(ART, "SpritesBG")
os.makedirs(FN, exist_ok=True)
WOOD, WALNUT, SC = "#E3A968", "#A9693F", "#5A3428"
def piece(name, w, h, build, sw=3.5):
    s = Svg(w, h, sw); build(s); s.save(os.path.join(FN, name + ".svg"))
def legs(s, xs, y0, y1, col=WALNUT):
    for x in xs: s.add(f'<path d="M{x} {y0}V{y1}" stroke="{SC}" stroke-width="10"/><path d="M{x} {y0}V{y1}" stroke="{col}" stroke-width="5"/>')
def spark(s, pts):
    for x, y, r in pts: s.add(f'<path d="{sparkle(x, y, r, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>')

# wallpapers 720 x 600 and floors 720 x 480, tiling sideways
def wallpaper(name, base, build):
    s = Svg(720, 600, 3); s.clip = "M0 0H720V600H0Z"
    s.add(f'<rect x="0" y="0" width="720" height="600" fill="{base}" stroke="none"/>'); build(s)
    s.save(os.path.join(FN, name + ".svg"))
wallpaper("cream-stripe-wallpaper", "#FFF3DC", lambda s: s.add("".join(f'<rect x="{x}" y="0" width="26" height="600" fill="#F8E2BC" stroke="none"/>' for x in range(14, 720, 60))))
wallpaper("sprout-wallpaper", "#EEF7E2", lambda s: s.add("".join(f'<g transform="translate({x + (y // 90 % 2) * 45} {y})" stroke="none"><path d="M0 14V0" stroke="#8CCB55" stroke-width="3"/><path d="M0 4Q-10 -2-12 6Q-4 10 0 4ZM0 2Q10-4 12 4Q4 8 0 2Z" fill="#A5D87A"/></g>' for x in range(30, 760, 90) for y in range(40, 620, 90))))
def starry(s):
    s.add('<rect x="0" y="0" width="720" height="600" fill="#3F4A86" stroke="none"/>')
    s.add("".join(f'<path d="{star(x + (y // 100 % 2) * 50, y, 8, 3.4)}" fill="#FFE28A" stroke="none"/>' for x in range(40, 760, 100) for y in range(50, 640, 100)))
    s.add("".join(f'<circle cx="{x + 30}" cy="{y + 40}" r="2" fill="#FFFFFF" stroke="none"/>' for x in range(0, 720, 70) for y in range(0, 600, 120)))
    s.add('<path d="M600 90a34 34 0 1 0 24 60a36 36 0 0 1-24-60Z" fill="#FFF3B8" stroke="none"/>')
wallpaper("starry-night-wallpaper", "#3F4A86", starry)
def floor(name, build):
    s = Svg(720, 480, 3); s.clip = "M0 0H720V480H0Z"; build(s); s.save(os.path.join(FN, name + ".svg"))
floor("warm-plank-floor", lambda s: s.add('<rect x="0" y="0" width="720" height="480" fill="#E6B886" stroke="none"/>' + "".join(f'<rect x="0" y="{y}" width="720" height="40" fill="{"#DDA972" if (y // 40) % 2 else "#E6B886"}" stroke="#C98E5A" stroke-width="2"/><path d="M{(y * 7) % 600 + 60} {y}V{y + 40}M{(y * 13) % 600 + 20} {y}V{y + 40}" stroke="#C98E5A" stroke-width="2"/>' for y in range(0, 480, 40))))
floor("checkered-tile-floor", lambda s: s.add('<rect x="0" y="0" width="720" height="480" fill="#FFF3DC" stroke="none"/>' + "".join(f'<rect x="{x}" y="{y}" width="60" height="60" fill="#9ED8C8" stroke="none"/>' for x in range(0, 720, 60) for y in range(0, 480, 60) if (x // 60 + y // 60) % 2 == 0)))
def honey(s):
    s.add('<rect x="0" y="0" width="720" height="480" fill="#F6C45E" stroke="none"/>')
    r = 30
    for j in range(0, 12):
        for i in range(0, 15):
            cx = i * r * 1.75 + (j % 2) * r * .875; cy = j * r * 1.5
            pts = " ".join(f"{cx + r * .95 * math.cos(math.radians(60 * k + 30)):.1f},{cy + r * .95 * math.sin(math.radians(60 * k + 30)):.1f}" for k in range(6))
            s.add(f'<polygon points="{pts}" fill="#FFD77A" stroke="#E0A03A" stroke-width="3"/>')
floor("honeycomb-floor", honey)

# the room frame: ceiling beam, skirting and the seam between wall and floor, over the wallpaper and floor
s = Svg(720, 1080, 3); s.clip = "M0 0H720V1080H0Z"
s.add(f'<rect x="0" y="0" width="720" height="40" fill="{WALNUT}" stroke="{SC}" stroke-width="3"/><rect x="0" y="584" width="720" height="26" fill="{WOOD}" stroke="{SC}" stroke-width="3"/>')
s.add('<rect x="0" y="610" width="720" height="30" fill="#5A3428" opacity=".12" stroke="none"/>')
s.save(os.path.join(BG, "Img_Room_Frame.svg"))

def chair(s, seat, back, rich=0):
    s.shadow(70, 150, 52, 6)
    legs(s, [34, 106], 110, 148)
    s.form(back, seat, gloss="M40 30Q44 22 52 20")
    s.form(rr(20, 92, 100, 26, 12), seat)
    if rich: s.add('<path d="M36 60h.1M70 52h.1M104 60h.1" stroke="#FFD35C" stroke-width="7"/>')
piece("acorn-stool", 140, 156, lambda s: [s.shadow(70, 150, 40, 6), legs(s, [48, 92], 90, 148), s.form("M24 92Q24 56 70 54Q116 56 116 92Z", "#A9693F", inner="".join(f'<path d="M{x} 58L{x - 8} 92" stroke="#7A4A2A" stroke-width="3"/>' for x in (50, 70, 90)), gloss="M36 78Q40 66 50 62"), s.form(rr(22, 88, 96, 16, 8), WOOD), s.add('<path d="M70 54V40" stroke-width="5"/><path d="M72 42Q86 32 94 42Q82 50 72 42Z" fill="#8CCB55" stroke-width="2.5"/>')])
piece("rocking-chair", 140, 156, lambda s: [s.shadow(70, 150, 56, 6), s.add(f'<path d="M12 136Q70 160 128 136" fill="none" stroke="{SC}" stroke-width="10"/><path d="M12 136Q70 160 128 136" fill="none" stroke="{WALNUT}" stroke-width="5"/>'), legs(s, [36, 104], 108, 140), s.form("M30 96V24Q30 12 42 12H98Q110 12 110 24V96Z", WOOD, inner="".join(f'<path d="M{x} 20V92" stroke="{WALNUT}" stroke-width="4"/>' for x in (52, 70, 88))), s.form(rr(22, 90, 96, 22, 10), "#EE6560", gloss="M30 96H44")])
piece("velvet-armchair", 160, 160, lambda s: [s.shadow(80, 154, 66, 6), legs(s, [36, 124], 130, 152), s.form("M30 110V40Q30 14 80 14Q130 14 130 40V110Z", "#B288EA", inner='<path d="M56 30V96M104 30V96M80 26V96" stroke="#845CC4" stroke-width="3"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#FFD35C"/>' for x in (56, 80, 104) for y in (46, 74)), gloss="M40 40Q44 28 54 24"), s.form(rr(10, 70, 34, 66, 16), "#B288EA"), s.form(rr(116, 70, 34, 66, 16), "#B288EA"), s.form(rr(38, 100, 84, 34, 12), "#C7A6F2")])
piece("wingback-chair", 160, 170, lambda s: [s.shadow(80, 164, 66, 6), legs(s, [40, 120], 138, 162), s.form("M24 120V50Q14 30 30 22Q50 8 80 8Q110 8 130 22Q146 30 136 50V120Z", "#4DB3A5", inner="".join(f'<path d="M{x} 14V116" stroke="#2F8783" stroke-width="3" opacity=".7"/>' for x in range(40, 130, 16)), gloss="M36 36Q40 24 52 18"), s.form(rr(8, 76, 38, 66, 16), "#4DB3A5"), s.form(rr(114, 76, 38, 66, 16), "#4DB3A5"), s.form(rr(40, 108, 80, 34, 12), "#A5DFCB"), s.add('<path d="M8 142H46M114 142H152" stroke="#FFD35C" stroke-width="5"/>'), spark(s, [(146, 16, 8)])])
def bed(s, w, cover, pillow, frame=WOOD, extra=""):
    s.shadow(w / 2, 150, w / 2 - 10, 6)
    legs(s, [20, w - 20], 126, 148)
    s.form(rr(8, 30, 34, 110, 12), frame, gloss="M16 40V60")
    s.form(rr(20, 80, w - 30, 50, 14), "#FFF7E6")
    s.form(rr(26, 62, 60, 30, 14), pillow)
    s.form(f"M70 74Q70 66 80 66H{w - 16}Q{w - 8} 66 {w - 8} 76V120Q{w - 8} 128 {w - 16} 128H80Q70 128 70 120Z", cover, inner=extra)
    s.form(rr(w - 30, 56, 24, 84, 10), frame)
piece("patchwork-bed", 220, 156, lambda s: bed(s, 220, "#FFB0AC", "#FFF7E6", extra="".join(f'<rect x="{x}" y="{y}" width="28" height="20" fill="{c}"/>' for (x, y), c in zip([(72, 68), (128, 68), (100, 88), (156, 88), (72, 108), (128, 108)], ["#FFD35C", "#A5DFCB", "#A8DBF6", "#FFD35C", "#A5DFCB", "#B288EA"]))))
def bunk(s):
    s.shadow(100, 214, 90, 6)
    legs(s, [18, 182], 20, 212)
    for y in (40, 130):
        s.form(rr(18, y + 30, 164, 40, 12), "#FFF7E6")
        s.form(rr(24, y + 18, 50, 24, 11), "#FFF7E6")
        s.form(f"M66 {y + 28}H174V{y + 64}H66Z", "#5DB4EC" if y == 40 else "#8CCB55", inner="".join(f'<path d="M{x} {y + 28}V{y + 64}" stroke="#FFFFFF" stroke-width="4" opacity=".5"/>' for x in range(80, 174, 16)))
        s.form(rr(8, y + 64, 184, 14, 6), WOOD)
    s.add(f'<path d="M160 60V200M176 60V200" stroke="{SC}" stroke-width="7"/><path d="M160 60V200M176 60V200" stroke="{WALNUT}" stroke-width="3"/>' + "".join(f'<path d="M160 {y}H176" stroke="{SC}" stroke-width="5"/>' for y in range(90, 200, 24)))
piece("bunk-bed", 200, 220, bunk)
def canopy(s):
    bed(s, 220, "#B288EA", "#FFF7E6", frame="#F2C98C", extra='<path d="M72 96H212" stroke="#FFD35C" stroke-width="5"/>')
    s.add(f'<path d="M24 40V30M196 40V30" stroke="{SC}" stroke-width="8"/>')
    s.form("M10 30Q110 -6 210 30Q200 40 190 34Q170 46 150 36Q130 48 110 36Q90 48 70 36Q50 46 30 34Q20 40 10 30Z", "#FFB0AC", gloss="M30 22Q40 16 52 14")
    s.add('<path d="M14 36Q8 80 20 120M206 36Q212 80 200 120" fill="none" stroke="#FFB0AC" stroke-width="10"/><path d="M14 36Q8 80 20 120M206 36Q212 80 200 120" fill="none" stroke="#5A3428" stroke-width="2.5" opacity=".5"/>')
    spark(s, [(110, 10, 8)])
piece("canopy-bed", 220, 156, canopy)
def cloudbed(s):
    s.shadow(110, 150, 96, 6)
    s.form("M20 120Q4 100 22 84Q20 60 48 62Q60 40 88 52Q110 34 132 52Q160 40 172 62Q200 60 198 86Q214 104 196 122Q110 138 20 120Z", "#FFFFFF", inner='<path d="M20 112Q110 130 196 114V130H20Z" fill="#DCE8F2"/>', gloss="M36 80Q40 70 50 68")
    s.form(rr(38, 70, 54, 26, 12), "#FFE9A8")
    s.form("M90 92Q90 80 104 80H184Q194 80 194 92V112Q150 124 90 114Z", "#A8DBF6", inner="".join(f'<path d="{star(x, 98, 5, 2.2)}" fill="#FFD35C"/>' for x in (112, 140, 168)))
    s.add('<path d="M176 20a16 16 0 1 0 12 28a17 17 0 0 1-12-28Z" fill="#FFD35C" stroke-width="3"/>')
    spark(s, [(30, 30, 8), (120, 24, 6), (206, 60, 6)])
piece("dream-cloud-bed", 220, 156, cloudbed)
def shelfpiece(s, w, h, body, rows, items, top=None, rich=0):
    s.shadow(w / 2, h - 6, w / 2 - 8, 6)
    s.form(rr(8, 16, w - 16, h - 28, 10), body, gloss="M16 26V46")
    if top: s.form(rr(2, 6, w - 4, 18, 8), top)
    for i, y in enumerate(rows):
        s.form(rr(18, y, w - 36, 26, 5), "#FFF7E6", sw=3, shade=None)
        s.add(items(i, y))
    if rich: spark(s, [(w - 12, 12, 8)])
bread_row = lambda i, y: f'<path d="M28 {y + 22}Q28 {y + 6} 44 {y + 6}Q60 {y + 6} 60 {y + 22}ZM68 {y + 22}Q68 {y + 8} 82 {y + 8}Q96 {y + 8} 96 {y + 22}Z" fill="#E99A3C" stroke-width="2.5"/>'
piece("little-bread-shelf", 120, 150, lambda s: shelfpiece(s, 120, 150, WOOD, [34, 72, 108], bread_row))
piece("wicker-cupboard", 130, 170, lambda s: [s.shadow(65, 164, 56, 6), s.form(rr(10, 12, 110, 146, 12), "#E8C48A", inner="".join(f'<path d="M10 {y}H120" stroke="#C99E6E" stroke-width="3"/>' for y in range(22, 158, 10)) + "".join(f'<path d="M{x} 12V158" stroke="#C99E6E" stroke-width="2" stroke-dasharray="5 5"/>' for x in range(20, 120, 12)), gloss="M18 24V44"), s.add('<path d="M65 20V150" stroke-width="3"/><circle cx="58" cy="86" r="4" fill="#A9693F" stroke-width="2"/><circle cx="72" cy="86" r="4" fill="#A9693F" stroke-width="2"/>')])
piece("honey-jar-cabinet", 130, 170, lambda s: shelfpiece(s, 130, 170, "#F2C98C", [34, 76, 118], lambda i, y: "".join(f'<path d="M{x} {y + 24}V{y + 10}Q{x} {y + 6} {x + 4} {y + 6}H{x + 16}Q{x + 20} {y + 6} {x + 20} {y + 10}V{y + 24}Z" fill="#FFB238" stroke-width="2.5"/><path d="M{x} {y + 8}H{x + 20}" stroke="#EE6560" stroke-width="3"/>' for x in (28, 56, 84)), top=WALNUT, rich=1))
piece("grandma-dresser", 150, 160, lambda s: [s.shadow(75, 154, 64, 6), legs(s, [24, 126], 130, 152), s.form(rr(8, 30, 134, 104, 12), "#C98E5A", gloss="M16 40V56"), s.add("".join(f'<path d="{rr(20, y, 110, 26, 6)}" fill="#E3A968" stroke-width="3"/><circle cx="60" cy="{y + 13}" r="4" fill="#FFD35C" stroke-width="2"/><circle cx="90" cy="{y + 13}" r="4" fill="#FFD35C" stroke-width="2"/>' for y in (40, 72, 104))), s.form("M40 30Q40 6 75 6Q110 6 110 30Z", "#C4D3DB", gloss="M52 20Q56 14 62 12"), s.add('<path d="M120 30V14Q120 8 126 8" fill="none" stroke-width="3"/><circle cx="128" cy="12" r="6" fill="#FF9DB8" stroke-width="2.5"/>'), spark(s, [(18, 14, 7)])])
piece("crown-wardrobe", 150, 200, lambda s: [s.shadow(75, 194, 64, 6), s.form(rr(10, 40, 130, 150, 14), "#B288EA", inner='<path d="M75 40V190" stroke="#845CC4" stroke-width="4"/><path d="M10 170H140" stroke="#845CC4" stroke-width="6"/>', gloss="M20 52V76"), s.add('<circle cx="66" cy="110" r="5" fill="#FFD35C" stroke-width="2.5"/><circle cx="84" cy="110" r="5" fill="#FFD35C" stroke-width="2.5"/>'), s.form("M30 44L26 12L50 28L75 4L100 28L124 12L120 44Z", "#FFD35C", gloss="M34 30L36 40"), s.add('<circle cx="75" cy="26" r="5" fill="#EE6560" stroke-width="2.5"/>'), spark(s, [(140, 20, 9), (12, 60, 6)])])
def window(s, w, h, glass, frame, extra="", curtain=None):
    s.form(rr(10, 10, w - 20, h - 30, 16), frame, gloss="M18 20V36")
    s.form(rr(22, 22, w - 44, h - 54, 10), glass, inner=extra, shade=None)
    s.add(f'<path d="M{w / 2} 22V{h - 32}M22 {(h - 10) / 2}H{w - 22}" stroke="{frame}" stroke-width="6"/>')
    s.form(rr(2, h - 26, w - 4, 16, 7), WOOD)
    if curtain:
        s.add(f'<path d="M14 14Q40 14 40 40Q30 70 20 {h - 30}H14Z" fill="{curtain}" stroke-width="3"/><path d="M{w - 14} 14Q{w - 40} 14 {w - 40} 40Q{w - 30} 70 {w - 20} {h - 30}H{w - 14}Z" fill="{curtain}" stroke-width="3"/>')
sky = '<rect x="0" y="0" width="400" height="400" fill="#A8DBF6"/><path d="M0 100Q60 80 200 96V200H0Z" fill="#8CCB55"/>'
piece("round-curtain-window", 140, 150, lambda s: window(s, 140, 150, "#CDEFF7", "#FFF7E6", extra=sky, curtain="#FFB0AC"))
piece("flower-box-window", 140, 160, lambda s: [window(s, 140, 150, "#CDEFF7", "#FFF7E6", extra=sky), s.form(rr(8, 128, 124, 26, 6), "#EE6560"), s.add("".join(f'<circle cx="{x}" cy="126" r="8" fill="{c}" stroke-width="2.5"/><circle cx="{x}" cy="126" r="3" fill="#FFD35C" stroke="none"/>' for x, c in [(26, "#FF9DB8"), (52, "#FFFFFF"), (78, "#B288EA"), (104, "#FF9DB8"), (124, "#FFFFFF")]))])
def stained(s):
    s.form("M16 150V60Q16 14 70 14Q124 14 124 60V150Z", "#A9693F", gloss="M26 60Q28 40 40 30")
    panes = [("M26 144V64Q26 26 70 24V144Z", "#EE6560"), ("M70 24Q114 26 114 64V144H70Z", "#5DB4EC"), ("M26 100H114V144H26Z", "#FFD35C"), ("M48 60H92V100H48Z", "#8CCB55")]
    for d, c in panes: s.add(f'<path d="{d}" fill="{c}" stroke-width="3" opacity=".9"/>')
    s.add(f'<path d="{star(70, 80, 14, 6)}" fill="#FFF3B8" stroke-width="2.5"/>')
    s.form(rr(8, 146, 124, 14, 6), WOOD); spark(s, [(124, 20, 8)])
piece("stained-glass-window", 140, 164, stained)
def moon(s):
    s.form("M16 150V60Q16 14 70 14Q124 14 124 60V150Z", "#FFF7E6", gloss="M26 60Q28 40 40 30")
    s.add('<path d="M26 144V64Q26 24 70 24Q114 24 114 64V144Z" fill="#3F4A86" stroke-width="3"/><path d="M84 50a20 20 0 1 0 14 36a22 22 0 0 1-14-36Z" fill="#FFE9A8" stroke-width="2.5"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="2.2" fill="#FFFFFF" stroke="none"/>' for x, y in [(40, 60), (50, 100), (96, 110), (40, 130), (70, 40)]))
    s.add('<path d="M20 20Q60 30 56 80Q50 120 36 148H20ZM120 20Q80 30 84 80Q90 120 104 148H120Z" fill="#B288EA" stroke-width="3" opacity=".95"/>')
    s.form(rr(8, 146, 124, 14, 6), "#FFD35C"); spark(s, [(128, 16, 9), (12, 40, 6)])
piece("moonlight-window", 140, 164, moon)
piece("flour-sack-cushion", 120, 100, lambda s: [s.shadow(60, 94, 52, 5),
    # a plump floor cushion sewn from a flour sack: tied ears at the corners, a wheat stamp, a seam along the middle
    s.add('<path d="M16 40Q4 30 10 22Q20 22 24 34ZM104 40Q116 30 110 22Q100 22 96 34Z" fill="#E8D6B4" stroke-width="3"/>'),
    s.form("M14 70Q8 44 22 34Q60 24 98 34Q112 44 106 70Q112 88 96 90Q60 96 24 90Q8 88 14 70Z", "#F5E8D0", inner='<path d="M14 80H106V96H14Z" fill="#E3CFAE" opacity=".6"/>', gloss="M24 46Q28 40 36 38"),
    s.add('<path d="M60 70V44" stroke="#C98E5A" stroke-width="3"/>' + "".join(f'<path d="M60 {y}Q{60 + d * 10} {y - 4} {60 + d * 12} {y - 12}Q{60 + d * 2} {y - 10} 60 {y}Z" fill="#E99A3C" stroke-width="2"/>' for y in (52, 62) for d in (-1, 1)) + '<path d="M60 44Q56 36 60 30Q64 36 60 44Z" fill="#E99A3C" stroke-width="2"/>')])
piece("herb-pot", 100, 120, lambda s: [s.shadow(50, 114, 32, 5), s.add('<path d="M50 72Q30 40 20 30M50 72Q50 36 54 16M50 72Q70 44 84 36" fill="none" stroke="#5C9E3F" stroke-width="4"/>' + "".join(f'<ellipse cx="{x}" cy="{y}" rx="9" ry="5" fill="#8CCB55" stroke-width="2.5" transform="rotate({a} {x} {y})"/>' for x, y, a in [(24, 34, -30), (36, 50, 20), (54, 20, -80), (56, 40, 60), (78, 40, 30), (66, 56, -20)])), s.form("M22 72H78L72 110H28Z", "#E99A3C", inner='<path d="M22 80H78" stroke="#BF5E22" stroke-width="4"/>', gloss="M30 84V96")])
piece("mushroom-lamp", 100, 140, lambda s: [s.add(f'<circle cx="50" cy="50" r="48" fill="{s.rgrad([(0, "#FFF3B8", .8), (1, "#FFF3B8", 0)])}" stroke="none"/>'), s.shadow(50, 134, 30, 5), s.form(rr(38, 60, 24, 70, 10), "#FFF7E6", gloss="M44 68V84"), s.form("M8 64Q8 16 50 14Q92 16 92 64Q50 74 8 64Z", "#EE6560", inner="".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF"/>' for x, y, r in [(30, 36, 7), (60, 28, 6), (76, 50, 5), (44, 56, 4)]), gloss="M20 44Q24 30 36 24"), spark(s, [(90, 18, 7)])])
piece("cuckoo-clock", 110, 150, lambda s: [s.add('<path d="M44 110V140M66 110V134" stroke-width="3"/><path d="M38 140h12v8h-12zM60 134h12v8h-12z" fill="#FFD35C" stroke-width="2.5"/>'), s.form("M10 44L55 6L100 44Z", WALNUT), s.form(rr(18, 40, 74, 74, 8), WOOD, gloss="M24 50V64"), s.form(circ(55, 80, 22), "#FFF7E6", inner='<path d="M55 66V80L66 86" fill="none" stroke="#5A3428" stroke-width="3"/>', shade=None), s.form(rr(44, 44, 22, 14, 4), "#5A3428", shade=None), s.add('<path d="M52 50q4-4 8 0" fill="#FFD35C" stroke-width="2"/>'), spark(s, [(100, 14, 7)])])
piece("teapot-table", 150, 150, lambda s: [s.shadow(75, 144, 60, 6), legs(s, [30, 120], 90, 140), s.form("M8 80Q8 70 75 70Q142 70 142 80Q142 92 75 92Q8 92 8 80Z", "#FFF7E6", inner="".join(f'<rect x="{x}" y="70" width="10" height="24" fill="#FF9DB8" opacity=".6"/>' for x in range(14, 142, 20))), s.form("M46 68Q40 40 66 36Q92 36 92 58Q92 68 86 70H52Z", "#5DB4EC", gloss="M54 48Q56 42 62 40"), s.add('<path d="M92 50Q106 44 108 58Q100 60 92 62M46 52Q34 50 36 62" fill="none" stroke-width="4"/><circle cx="68" cy="34" r="5" fill="#FFD35C" stroke-width="2.5"/><path d="M104 64H124V74Q124 78 120 78H108Q104 78 104 74Z" fill="#FFFFFF" stroke-width="2.5"/>'), spark(s, [(140, 30, 7)])])
piece("hearth-stove", 160, 180, lambda s: [s.shadow(80, 174, 70, 6), s.form(rr(10, 30, 140, 140, 12), "#EE6560", inner="".join(f'<path d="M10 {y}H150" stroke="#C5454C" stroke-width="3"/>' for y in range(50, 170, 20)), gloss="M18 40V60"), s.form(rr(2, 18, 156, 20, 8), WALNUT), s.form("M44 170V110Q44 82 80 82Q116 82 116 110V170Z", "#5A3428", inner=f'<path d="M54 170Q56 130 70 140Q72 112 84 128Q94 108 104 170Z" fill="{s.rgrad([(0, "#FFF6B0", None), (.6, "#FFC23E", None), (1, "#F0702C", None)], cy=.9)}"/>', shade=None), s.add('<path d="M50 160H110" stroke="#A9693F" stroke-width="6"/>'), spark(s, [(150, 14, 8), (12, 100, 6)])])
piece("old-globe", 110, 150, lambda s: [s.shadow(55, 144, 34, 5), s.add(f'<path d="M55 104V134M30 140H80" stroke="{SC}" stroke-width="9"/><path d="M55 104V134M30 140H80" stroke="#FFD35C" stroke-width="4"/>'), s.add('<path d="M18 60A40 40 0 0 0 92 80" fill="none" stroke-width="7"/><path d="M18 60A40 40 0 0 0 92 80" fill="none" stroke="#FFD35C" stroke-width="3"/>'), s.form(circ(55, 58, 38), "#5DB4EC", inner='<path d="M30 40Q44 30 52 44Q46 60 34 58Q26 50 30 40ZM62 60Q78 52 86 66Q80 84 66 82Q58 72 62 60Z" fill="#8CCB55"/>', gloss="M28 44Q32 32 42 26"), spark(s, [(100, 16, 8), (10, 110, 6)])])
def goldclock(s):
    s.shadow(60, 164, 44, 6)
    s.form("M20 170V60Q20 24 60 24Q100 24 100 60V170Z", "#FFD35C", inner='<rect x="20" y="140" width="80" height="30" fill="#F2A23A"/>', gloss="M28 60Q30 44 40 36")
    s.form(circ(60, 66, 26), "#FFF7E6", inner='<path d="M60 48V66L72 72" fill="none" stroke="#5A3428" stroke-width="3"/>' + "".join(f'<circle cx="{60 + 20 * math.cos(math.radians(a)):.1f}" cy="{66 + 20 * math.sin(math.radians(a)):.1f}" r="1.8" fill="#5A3428"/>' for a in range(0, 360, 30)), shade=None)
    s.form("M36 136V112Q36 98 60 98Q84 98 84 112V136Z", "#5A3428", inner='<path d="M44 136Q48 118 56 124Q60 110 66 122Q74 114 76 136Z" fill="#FFB238"/>', shade=None)
    s.add(f'<path d="M34 24L30 6L44 16L60 2L76 16L90 6L86 24Z" fill="#FFD35C" stroke-width="3"/><circle cx="60" cy="14" r="4" fill="#EE6560" stroke-width="2"/>')
    spark(s, [(108, 30, 9), (10, 90, 7), (110, 130, 6)])
piece("golden-oven-clock", 120, 176, goldclock)
