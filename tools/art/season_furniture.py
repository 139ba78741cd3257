"""Writes the seasonal stages' furniture: each piece on its kind's frame (seat, bed, storage, window, ornament) in the stage's colours and emblem, with the ornaments drawn for what they are."""
import sys, os
from kit import *
from seasons import C, motif, window_view
ART = sys.argv[1]; FN = os.path.join(ART, "Furniture_Normal")
SC, WOOD, WALNUT = "#5A3428", "#E3A968", "#A9693F"
def save(name, w, h, build):
    s = Svg(w, h, 3.5); build(s); s.save(os.path.join(FN, name + ".svg"))
def legs(s, xs, y0, y1, col=WALNUT):
    for x in xs: s.add(f'<path d="M{x} {y0}V{y1}" stroke="{SC}" stroke-width="10"/><path d="M{x} {y0}V{y1}" stroke="{col}" stroke-width="5"/>')
def spark(s, grade, w):
    for x, y, r in [(w - 12, 14, 8), (12, 50, 6), (w - 20, 90, 5)][:grade]:
        s.add(f'<path d="{sparkle(x, y, r, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>')
# --- seats
def seat(se, grade, kind):
    c = C[se]
    def b(s):
        s.shadow(70, 150, 54, 6)
        if kind == "deck":
            s.add(f'<path d="M24 146L56 60M116 146L84 60M30 120H110" stroke="{SC}" stroke-width="9"/><path d="M24 146L56 60M116 146L84 60M30 120H110" stroke="{WOOD}" stroke-width="4"/>')
            s.form("M52 62Q70 56 88 62L100 118Q70 126 40 118Z", c["acc2"], inner="".join(f'<path d="M30 {y}H110" stroke="#FFFFFF" stroke-width="6"/>' for y in (78, 96)))
        elif kind == "bench":
            legs(s, [26, 114], 100, 146); s.form(rr(10, 30, 120, 22, 8), c["trim"]); s.form(rr(10, 58, 120, 14, 6), c["trim"]); s.form(rr(8, 88, 124, 18, 7), c["trim"], gloss="M16 92H30")
        elif kind == "blanket":
            s.form("M6 130L30 100H110L134 130Z", c["acc"], inner="".join(f'<path d="M{x} 100L{x - 10} 130" stroke="#FFFFFF" stroke-width="5"/>' for x in range(40, 120, 18)))
            s.form("M40 110Q36 80 70 80Q104 80 100 110Z", "#FFF7E6", gloss="M48 96Q52 88 58 86")
        elif kind == "teacup":
            s.form("M20 60H120Q120 130 70 134Q20 130 20 60Z", "#FFFFFF", inner=f'<path d="M20 80H120" stroke="{c["acc"]}" stroke-width="8"/>', gloss="M30 74V96")
            s.add(f'<path d="M120 74Q140 74 138 94Q136 110 116 108" fill="none" stroke-width="9"/><path d="M120 74Q140 74 138 94Q136 110 116 108" fill="none" stroke="#FFFFFF" stroke-width="4"/>')
            s.form(ell(70, 60, 50, 10), c["acc2"], shade=None)
        elif kind == "saddle":
            legs(s, [46, 94], 84, 146); s.form("M20 82Q20 58 44 62Q70 70 96 62Q120 58 120 82Q70 100 20 82Z", "#A9693F", gloss="M30 70Q36 64 44 66"); s.add('<path d="M56 66Q70 40 84 66" fill="none" stroke-width="6"/>')
        elif kind == "float":
            s.form(rr(30, 30, 80, 70, 20), c["acc2"], gloss="M40 40V56"); s.form(rr(20, 80, 100, 28, 14), c["acc"])
            s.add("".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF" stroke="#A8B3D8" stroke-width="2.5"/>' for x, y, r in [(40, 128, 7), (70, 136, 5), (100, 126, 8)]))
        elif kind == "crooked":
            s.add(f'<g transform="rotate(-8 70 90)">'); legs(s, [34, 106], 108, 146, "#7A5A6A"); s.form("M30 96L26 24Q26 14 36 14L100 20Q108 22 108 30L110 96Z", "#7A5A6A", inner='<path d="M50 20L46 92M84 22L86 92" stroke="#5A3A4A" stroke-width="4"/>'); s.form(rr(22, 90, 96, 22, 8), c["acc"]); s.add("</g>")
        else:  # armchair in the stage's colours
            face = {"fur": "#FFFFFF", "velvet": "#D94A4A"}.get(kind, c["acc2"])
            legs(s, [36, 104], 130, 150)
            s.form("M30 112V44Q30 18 70 18Q110 18 110 44V112Z", face, inner="" if kind != "fur" else "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="#EEF3F7"/>' for x in range(36, 110, 16) for y in range(30, 110, 18)), gloss="M40 42Q44 30 54 26")
            s.form(rr(12, 72, 30, 60, 14), face); s.form(rr(98, 72, 30, 60, 14), face); s.form(rr(38, 100, 64, 32, 12), c["acc"] if kind != "velvet" else "#FFD35C")
        s.add(motif(se, 118, 26, .42)); spark(s, grade, 140)
    return b
# --- beds
def bedp(se, grade, kind):
    c = C[se]
    def b(s):
        s.shadow(110, 150, 96, 6)
        if kind == "hammock":
            s.add(f'<path d="M14 20V146M206 20V146" stroke="{SC}" stroke-width="10"/><path d="M14 20V146M206 20V146" stroke="{WOOD}" stroke-width="5"/>')
            s.form("M14 50Q110 150 206 50Q190 96 110 104Q30 96 14 50Z", c["acc2"], inner="".join(f'<path d="M{x} 40V130" stroke="#FFFFFF" stroke-width="5" opacity=".6"/>' for x in range(40, 200, 24)))
        elif kind == "coffin":
            s.form("M30 60L60 30H170L200 60L176 132H54Z", "#7A5A6A", inner='<path d="M100 50V110M80 74H120" stroke="#FFD35C" stroke-width="6"/>', gloss="M44 58L60 42")
            s.form(rr(60, 62, 110, 40, 14), "#C7A6F2", shade=None)
        elif kind == "pod":
            s.form(ell(110, 86, 96, 50), "#F4F7FB", inner=f'<path d="M14 86H206" stroke="{c["acc2"]}" stroke-width="10"/>', gloss="M36 62Q50 46 70 42")
            s.form(ell(110, 78, 70, 26), "#A8DBF6", shade=None)
        elif kind == "wagon":
            legs(s, [30, 190], 110, 146)
            s.form("M20 110Q20 20 110 20Q200 20 200 110Z", "#FFF7E6", inner="".join(f'<path d="M{x} 20Q{x - 20} 60 {x - 10} 110" stroke="#E3CFAE" stroke-width="4"/>' for x in range(60, 200, 36)), gloss="M40 60Q50 40 70 32")
            s.form(rr(10, 104, 200, 22, 8), WOOD); s.add(f'<circle cx="44" cy="134" r="14" fill="{WALNUT}" stroke-width="4"/><circle cx="176" cy="134" r="14" fill="{WALNUT}" stroke-width="4"/>')
        elif kind == "futon":
            s.form(rr(10, 96, 200, 36, 12), "#E9C9A4"); s.form(rr(20, 80, 60, 26, 12), "#FFFFFF"); s.form("M70 92H200V126H70Z", c["acc"], inner="".join(f'<circle cx="{x}" cy="108" r="6" fill="#FFFFFF" opacity=".7"/>' for x in range(90, 200, 26)))
            s.add('<path d="M170 20a22 22 0 1 0 16 38a23 23 0 0 1-16-38Z" fill="#FFE9A8" stroke-width="3"/>')
        else:  # frame bed: sleigh, canopy or plain
            frame = {"sleigh": "#D94A4A"}.get(kind, c["trim"])
            legs(s, [22, 198], 126, 148)
            if kind in ("sleigh", "sleighdream"):
                s.form("M6 40Q6 24 22 28Q44 34 44 60V140H12Z", frame); s.form("M214 70Q214 56 198 58Q180 62 180 80V140H210Z", frame)
            else:
                s.form(rr(8, 30, 34, 110, 12), frame); s.form(rr(190, 56, 24, 84, 10), frame)
            s.form(rr(20, 80, 180, 50, 14), "#FFF7E6"); s.form(rr(26, 62, 60, 30, 14), "#FFFFFF")
            s.form("M70 74Q70 66 80 66H192Q200 66 200 76V120Q200 128 192 128H80Q70 128 70 120Z", c["acc2"] if kind != "sleighdream" else "#3F4A86", inner="".join(f'<path d="{star(x, 96, 6, 2.6)}" fill="#FFD35C"/>' for x in (100, 140, 180)) if kind == "sleighdream" else "")
            if kind == "canopy":
                s.form("M10 30Q110 -6 210 30Q200 40 190 34Q170 46 150 36Q130 48 110 36Q90 48 70 36Q50 46 30 34Q20 40 10 30Z", c["acc"], shade=None)
                s.add("".join(motif(se, x, 26, .35) for x in (60, 110, 160)))
        s.add(motif(se, 140, 100, .5)); spark(s, grade, 220)
    return b
# --- storage
def store(se, grade, kind):
    c = C[se]
    body = {"ice": "#DCEFF8", "meteor": "#8D9AC4", "potion": "#7A5A6A", "wanted": "#C98E5A"}.get(kind, c["trim"])
    def b(s):
        s.shadow(65, 164, 56, 6)
        if kind == "wanted":
            legs(s, [28, 102], 110, 160); s.form(rr(8, 10, 114, 104, 8), body, gloss="M16 20V36")
            for x, y, r in [(16, 20, -4), (66, 24, 3)]:
                s.add(f'<g transform="rotate({r} {x + 20} {y + 30})"><rect x="{x}" y="{y}" width="44" height="60" fill="#FFF3DC" stroke-width="3"/><circle cx="{x + 22}" cy="{y + 26}" r="10" fill="#E3A968" stroke-width="2"/><path d="M{x + 8} {y + 46}H{x + 36}M{x + 10} {y + 52}H{x + 34}" stroke="#C99E6E" stroke-width="3"/></g>')
            s.add(motif(se, 64, 100, .4)); spark(s, grade, 130); return
        if kind == "mantel":
            s.form(rr(6, 30, 118, 130, 10), "#F5F0EA", inner='<path d="M30 160V90Q30 70 64 70Q98 70 98 90V160Z" fill="#5A3428"/><path d="M42 160Q46 120 58 130Q62 104 72 122Q80 110 86 160Z" fill="#FFB238"/>', gloss="M14 40V60")
            s.form(rr(0, 22, 130, 16, 6), c["trim"])
            for i, x in enumerate((20, 58, 96)): s.add(f'<path d="M{x} 38V58Q{x} 66 {x + 8} 66H{x + 18}V58H{x + 10}V38Z" fill="{["#D94A4A", "#3F8F5E", "#D94A4A"][i]}" stroke-width="2.5"/><path d="M{x} 38H{x + 10}" stroke="#FFFFFF" stroke-width="5"/>')
            spark(s, grade, 130); return
        s.form(rr(10, 16, 110, 140, 10), body, gloss="M18 26V46")
        for j, y in enumerate((32, 72, 112)):
            s.form(rr(20, y, 90, 30, 5), "#FFF7E6", sw=3, shade=None)
            if kind == "surf":
                s.add("".join(f'<path d="M{x} {y + 28}Q{x - 4} {y + 4} {x + 6} {y + 2}Q{x + 14} {y + 6} {x + 10} {y + 28}Z" fill="{cc}" stroke-width="2"/>' for x, cc in [(30, "#FF7F7A"), (52, "#3FC1C9"), (74, "#FFD35C"), (94, "#8CCB55")]))
            elif kind in ("potion", "tea"):
                s.add("".join(f'<path d="M{x} {y + 28}V{y + 16}L{x + 4} {y + 10}V{y + 4}H{x + 10}V{y + 10}L{x + 14} {y + 16}V{y + 28}Z" fill="{cc}" stroke-width="2"/>' for x, cc in [(28, "#8CCB55"), (50, "#B288EA"), (72, "#FF9A3C"), (92, "#5DB4EC")][: 4 if kind == "potion" else 3]))
            elif kind == "seed":
                s.add(f'<circle cx="65" cy="{y + 15}" r="4" fill="{WALNUT}" stroke-width="2"/>' + motif(se, 38, y + 15, .3))
            else:
                s.add(motif(se, 44, y + 15, .32) + motif(se, 86, y + 15, .32))
        s.add(motif(se, 65, 14, .4)); spark(s, grade, 130)
    return b
# --- windows
def win(se, grade, kind):
    c = C[se]
    def b(s):
        frame = {"porthole": "#C4D3DB", "ice": "#FFFFFF", "saloon": WALNUT}.get(kind, "#FFF7E6")
        if kind == "porthole":
            s.form(circ(70, 70, 60), frame, gloss="M26 50Q30 36 42 28")
            s.add('<clipPath id="pw"><circle cx="70" cy="70" r="44"/></clipPath>')
            s.add(f'<g clip-path="url(#pw)">{window_view(se, 26, 26, 88, 88)}</g><circle cx="70" cy="70" r="44" fill="none" stroke-width="3.5"/>')
            s.add("".join(f'<circle cx="{70 + 52 * math.cos(math.radians(a)):.0f}" cy="{70 + 52 * math.sin(math.radians(a)):.0f}" r="3.5" fill="#8FA5B5" stroke="none"/>' for a in range(0, 360, 45)))
        else:
            s.form(rr(10, 10, 120, 120, 16), frame, gloss="M18 20V36")
            s.add('<clipPath id="ww"><rect x="22" y="22" width="96" height="96" rx="10"/></clipPath>')
            s.add(f'<g clip-path="url(#ww)">{window_view(se, 22, 22, 96, 96)}</g><rect x="22" y="22" width="96" height="96" rx="10" fill="none" stroke-width="3"/>')
            s.add(f'<path d="M70 22V118M22 70H118" stroke="{frame}" stroke-width="6"/>')
            if kind == "ice": s.add('<path d="M22 40Q34 30 40 22M118 100Q106 110 100 118" fill="none" stroke="#FFFFFF" stroke-width="8"/>')
            if kind in ("palm", "blossom", "ivy", "wreath", "moonlit", "ticket", "saloon"):
                s.add(motif(se, 116, 22, .55))
            if kind == "ivy": s.add("".join(f'<path d="M{x} {y}q8-10 16-2q-8 10-16 2Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>' for x, y in [(12, 30), (16, 60), (10, 90), (120, 50), (118, 84)]))
            if kind == "wreath": s.add('<circle cx="70" cy="70" r="22" fill="none" stroke="#3F8F5E" stroke-width="10"/><path d="M62 90l8 8l8-8" fill="#D94A4A" stroke-width="2.5"/>')
            if kind == "saloon":
                # batwing half-doors over the lower pane, as on a saloon front
                for x0, x1 in ((24, 68), (72, 116)):
                    s.add(f'<path d="M{x0} 118V80Q{(x0 + x1) / 2} 68 {x1} 80V118Z" fill="{WOOD}" stroke-width="3"/>' + "".join(f'<path d="M{x} {78 if abs(x - (x0 + x1) / 2) < 12 else 82}V114" stroke="{WALNUT}" stroke-width="3"/>' for x in range(x0 + 8, x1 - 4, 9)))
            if kind == "ticket": s.form(rr(30, 84, 80, 34, 6), c["acc"]); s.add('<circle cx="70" cy="100" r="8" fill="#FFF7E6" stroke-width="2.5"/>')
            s.form(rr(2, 124, 136, 14, 6), WOOD)
        spark(s, grade, 140)
    return b
# --- ornaments
ORN = {}
def orn(name, w=120, h=140):
    def reg(f): ORN[name] = (w, h, f); return f
    return reg
@orn("beach-ball", 120, 120)
def _(s): s.shadow(60, 112, 40, 5); s.form(circ(60, 60, 46), "#FFFFFF", inner='<path d="M60 14Q30 60 60 106L14 60Z" fill="#EE6560"/><path d="M60 14Q90 60 60 106L106 60Z" fill="#3FC1C9"/><path d="M14 60Q60 40 106 60" fill="none" stroke="#FFD35C" stroke-width="10"/>', gloss="M30 40Q34 30 42 26")
@orn("tiki-torch", 80, 170)
def _(s): s.shadow(40, 164, 20, 4); s.add('<path d="M40 70V160" stroke="#5A3428" stroke-width="12"/><path d="M40 70V160" stroke="#C98A4E" stroke-width="6"/>'); s.form("M24 50H56L50 80H30Z", "#A9693F"); s.form("M40 6Q58 24 54 40Q50 52 40 52Q30 52 26 40Q22 24 40 6Z", "#FFB238", inner='<path d="M40 24Q48 36 44 46Q40 50 36 46Q32 36 40 24Z" fill="#FFF3B8"/>', shade=None)
@orn("snowman", 110, 150)
def _(s): s.shadow(55, 144, 40, 5); s.form(circ(55, 104, 38), "#FFFFFF", gloss="M26 96Q28 84 36 78"); s.form(circ(55, 48, 28), "#FFFFFF"); s.add('<circle cx="46" cy="44" r="3.5" fill="#3D221C" stroke="none"/><circle cx="64" cy="44" r="3.5" fill="#3D221C" stroke="none"/><path d="M55 52L74 56L55 58Z" fill="#F2A23A" stroke-width="2"/><path d="M30 72Q55 84 80 72" fill="none" stroke="#D94A4A" stroke-width="9"/><path d="M30 24H80M38 24V4H72V24" fill="#5A3428" stroke-width="3"/>')
@orn("wood-stove", 120, 160)
def _(s): s.shadow(60, 154, 46, 5); s.add('<path d="M80 8V40" stroke="#5A3428" stroke-width="14"/><path d="M80 8V40" stroke="#8FA5B5" stroke-width="8"/>'); s.form(rr(14, 40, 92, 104, 18), "#7A4A3A", gloss="M22 52V70"); s.form(rr(30, 70, 60, 44, 10), "#3D221C", inner='<path d="M36 114Q40 86 52 96Q56 76 66 92Q74 84 84 114Z" fill="#FFB238"/>', shade=None)
@orn("watering-can", 130, 110)
def _(s): s.shadow(60, 104, 44, 5); s.form("M24 40H84V96Q84 102 78 102H30Q24 102 24 96Z", "#5DB4EC", gloss="M32 50V70"); s.form("M84 56L118 32L124 38L88 76Z", "#5DB4EC"); s.add('<path d="M36 30Q54 8 72 30" fill="none" stroke-width="8"/><path d="M36 30Q54 8 72 30" fill="none" stroke="#3B82C4" stroke-width="3"/>')
@orn("greenhouse-cart", 150, 150)
def _(s): s.shadow(75, 144, 60, 5); s.form(rr(14, 70, 122, 46, 8), "#E3A968"); s.add('<circle cx="40" cy="128" r="14" fill="#A9693F" stroke-width="4"/><circle cx="110" cy="128" r="14" fill="#A9693F" stroke-width="4"/>' + "".join(f'<path d="M{x} 70Q{x - 10} 40 {x} 26Q{x + 10} 40 {x} 70" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2.5"/><circle cx="{x}" cy="30" r="7" fill="{cc}" stroke-width="2"/>' for x, cc in [(40, "#FF9DB8"), (75, "#FFD35C"), (110, "#FF9DB8")]))
@orn("petal-lantern", 90, 160)
def _(s): s.add('<path d="M45 0V24" stroke-width="3"/>'); s.form("M20 40Q20 24 45 24Q70 24 70 40V110Q70 126 45 126Q20 126 20 110Z", "#FF9EB4", inner='<path d="M20 60H70M20 90H70" stroke="#C5454C" stroke-width="3" opacity=".5"/>', gloss="M28 44V60"); s.form(rr(30, 120, 30, 12, 4), "#5A3428"); s.add(motif("Blossom", 45, 76, .4))
@orn("sakura-tree", 150, 180)
def _(s): s.shadow(75, 174, 50, 6); s.add('<path d="M75 172V100M75 120L50 90M75 110L104 84" stroke="#5A3428" stroke-width="14"/><path d="M75 172V100M75 120L50 90M75 110L104 84" stroke="#A9693F" stroke-width="8"/>'); s.form("M20 80Q10 50 34 40Q40 12 72 16Q100 8 114 32Q142 40 134 70Q140 96 110 98Q90 112 70 100Q40 110 30 96Q14 94 20 80Z", "#FFB7C8", inner="".join(f'<circle cx="{x}" cy="{y}" r="5" fill="#FFFFFF" opacity=".7"/>' for x, y in [(40, 50), (70, 34), (100, 46), (60, 70), (112, 76), (36, 80)]), gloss="M34 50Q40 36 52 30")
@orn("balloon-bunch", 120, 180)
def _(s):
    s.add('<path d="M60 176L40 80M60 176L60 60M60 176L84 84" stroke-width="2.5" fill="none"/>')
    for x, y, cc in [(40, 70, "#EE6560"), (84, 76, "#5DB4EC"), (60, 44, "#FFD35C")]: s.form(ell(x, y, 22, 27), cc, gloss=f"M{x - 10} {y - 8}Q{x - 8} {y - 16} {x - 2} {y - 18}")
@orn("popcorn-cart", 140, 170)
def _(s): s.shadow(70, 164, 56, 5); s.add('<circle cx="36" cy="150" r="14" fill="#A9693F" stroke-width="4"/><circle cx="104" cy="150" r="14" fill="#A9693F" stroke-width="4"/>'); s.form(rr(14, 60, 112, 82, 8), "#EE6560", inner='<rect x="24" y="70" width="92" height="44" rx="6" fill="#FFF7E6"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#FFF3C8" stroke="#E3CFAE" stroke-width="1.5"/>' for x in range(32, 112, 11) for y in (100, 108))); s.form("M6 60L22 24H118L134 60Z", "#FFD35C", inner="".join(f'<path d="M{x} 24L{x - 8} 60" stroke="#EE6560" stroke-width="8"/>' for x in range(34, 130, 24)))
@orn("mini-carousel", 150, 170)
def _(s): s.shadow(75, 164, 60, 5); s.form(ell(75, 148, 64, 14), "#B288EA"); s.add('<path d="M75 40V140M40 60V140M110 60V140" stroke="#FFD35C" stroke-width="5"/>'); s.form("M10 64L75 16L140 64Q75 78 10 64Z", "#EE6560", inner="".join(f'<path d="M75 16L{x} 70" stroke="#FFF7E6" stroke-width="8"/>' for x in (30, 60, 90, 120))); s.form("M50 104Q50 88 64 90L70 98Q80 92 88 100L84 118H54Z", "#FFFFFF", sw=3); s.add('<path d="M75 10V4" stroke-width="3"/><circle cx="75" cy="4" r="4" fill="#FFD35C" stroke-width="2"/>')
@orn("hay-bale", 140, 110)
def _(s): s.shadow(70, 104, 60, 5); s.form(rr(10, 30, 120, 70, 14), "#F6D37A", inner="".join(f'<path d="M{x} 34L{x + 6} 96" stroke="#D9A640" stroke-width="2.5"/>' for x in range(18, 130, 9)) + '<path d="M10 52H130M10 78H130" stroke="#C98E5A" stroke-width="4"/>', gloss="M18 40H34")
@orn("campfire-grill", 140, 130)
def _(s): s.shadow(70, 124, 56, 5); s.add('<path d="M24 116L116 92M24 92L116 116" stroke="#5A3428" stroke-width="14"/><path d="M24 116L116 92M24 92L116 116" stroke="#A9693F" stroke-width="8"/>'); s.form("M70 20Q94 48 90 70Q86 94 70 96Q54 94 50 70Q46 48 70 20Z", "#FFB238", inner='<path d="M70 48Q80 62 76 78Q72 86 70 86Q66 84 64 78Q60 62 70 48Z" fill="#FFF3B8"/>', shade=None); s.add('<path d="M30 60H110" stroke="#8FA5B5" stroke-width="5"/>')
@orn("mini-rocket", 100, 170)
def _(s): s.shadow(50, 164, 30, 5); s.form("M50 8Q76 30 72 110L88 140Q90 150 80 148L66 140H34L20 148Q10 150 12 140L28 110Q24 30 50 8Z", "#F4F7FB", inner='<path d="M28 110H72V140H28Z" fill="#EE6560"/>', gloss="M38 40Q40 28 46 22"); s.add('<circle cx="50" cy="60" r="12" fill="#A8DBF6" stroke-width="3"/><path d="M38 148Q50 170 62 148" fill="#FFB238" stroke-width="2.5"/>')
@orn("telescope", 130, 160)
def _(s): s.shadow(65, 154, 40, 5); s.add('<path d="M64 90L40 150M64 90L88 150M64 90V150" stroke="#5A3428" stroke-width="8"/><path d="M64 90L40 150M64 90L88 150M64 90V150" stroke="#A9693F" stroke-width="3.5"/>'); s.add('<g transform="rotate(-30 64 80)">'); s.form(rr(10, 66, 100, 26, 10), "#3F4A86", inner='<rect x="10" y="66" width="20" height="26" fill="#FFD35C"/>', gloss="M40 72H70"); s.add('</g>')
@orn("carved-pumpkin", 120, 120)
def _(s): s.shadow(60, 112, 48, 5); s.form("M60 30Q70 24 82 30Q108 30 112 62Q114 96 86 104Q72 110 60 104Q48 110 34 104Q6 96 8 62Q12 30 38 30Q50 24 60 30Z", "#FF9A3C", inner='<path d="M36 32Q26 66 36 104M60 30V104M84 32Q94 66 84 104" stroke="#E07A22" stroke-width="3.5" fill="none"/><path d="M32 56L44 46L52 60ZM68 60L76 46L88 56ZM30 76Q60 98 90 76Q76 84 70 80L66 88L60 80L54 88L50 80Q40 84 30 76Z" fill="#FFE28A"/>'); s.add('<path d="M58 30Q56 16 66 12" fill="none" stroke="#5C9E3F" stroke-width="7"/>')
@orn("cauldron", 140, 140)
def _(s): s.shadow(70, 134, 56, 5); s.form("M10 50H130Q134 120 70 124Q6 120 10 50Z", "#4A3A6A", gloss="M22 60V84"); s.form(ell(70, 50, 62, 14), "#8CCB55", shade=None); s.add('<circle cx="50" cy="40" r="7" fill="#A5DFCB" stroke-width="2.5"/><circle cx="86" cy="30" r="9" fill="#A5DFCB" stroke-width="2.5"/><circle cx="70" cy="16" r="5" fill="#A5DFCB" stroke-width="2"/><path d="M30 124L24 136M110 124L116 136" stroke-width="7"/>')
@orn("present-stack", 130, 150)
def _(s):
    s.shadow(65, 144, 56, 5)
    for x, y, w, h, cc in [(10, 80, 70, 60, "#D94A4A"), (70, 90, 52, 50, "#3F8F5E"), (30, 30, 56, 50, "#FFD35C")]:
        s.form(rr(x, y, w, h, 6), cc, inner=f'<path d="M{x + w / 2 - 5} {y}H{x + w / 2 + 5}V{y + h}H{x + w / 2 - 5}Z" fill="#FFFFFF"/>', gloss=f"M{x + 8} {y + 10}V{y + 22}")
    s.add('<path d="M58 30Q44 12 38 20Q34 30 58 30Q82 30 78 20Q72 12 58 30Z" fill="#FFFFFF" stroke-width="3"/>')
@orn("christmas-tree", 140, 190)
def _(s): s.shadow(70, 184, 40, 5); s.form(rr(54, 150, 32, 30, 6), "#A9693F"); s.form("M70 10L118 80H100L132 150H8L40 80H22Z", "#3F8F5E", inner='<path d="M30 90Q70 110 110 90M20 130Q70 150 120 130" fill="none" stroke="#FFD35C" stroke-width="4"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="{cc}"/>' for x, y, cc in [(56, 60, "#D94A4A"), (84, 76, "#5DB4EC"), (44, 110, "#FFD35C"), (96, 118, "#D94A4A"), (70, 136, "#B288EA")])); s.add(f'<path d="{star(70, 12, 14, 6)}" fill="#FFD35C" stroke-width="3"/>')
PIECES = {
 "Hawaii": [("beach-ball", 5, 0), ("deck-chair", 1, 0, "deck"), ("palm-window", 4, 1, "palm"), ("surfboard-rack", 3, 1, "surf"), ("hammock-bed", 2, 2, "hammock"), ("tiki-torch", 5, 3)],
 "Winter": [("snowman", 5, 0), ("fur-armchair", 1, 0, "fur"), ("frosted-window", 4, 1, "ice"), ("wood-stove", 5, 1), ("sleigh-bed", 2, 2, "sleigh"), ("ice-crystal-cabinet", 3, 3, "ice")],
 "Garden": [("watering-can", 5, 0), ("garden-bench", 1, 0, "bench"), ("ivy-window", 4, 1, "ivy"), ("seed-drawer", 3, 1, "seed"), ("greenhouse-cart", 5, 2), ("flower-canopy-bed", 2, 3, "canopy")],
 "Blossom": [("petal-lantern", 5, 0), ("picnic-blanket-seat", 1, 0, "blanket"), ("blossom-window", 4, 1, "blossom"), ("tea-set-shelf", 3, 1, "tea"), ("sakura-tree", 5, 2), ("moon-viewing-bed", 2, 3, "futon")],
 "AmusementPark": [("balloon-bunch", 5, 0), ("teacup-seat", 1, 0, "teacup"), ("ticket-booth-window", 4, 1, "ticket"), ("popcorn-cart", 5, 1), ("prize-shelf", 3, 2, "prize"), ("mini-carousel", 5, 3)],
 "Western": [("hay-bale", 5, 0), ("saddle-stool", 1, 0, "saddle"), ("saloon-window", 4, 1, "saloon"), ("wanted-board", 3, 1, "wanted"), ("campfire-grill", 5, 2), ("covered-wagon-bed", 2, 3, "wagon")],
 "Space": [("mini-rocket", 5, 0), ("floating-chair", 1, 0, "float"), ("porthole-window", 4, 1, "porthole"), ("telescope", 5, 1), ("meteorite-cabinet", 3, 2, "meteor"), ("zero-gravity-bed", 2, 3, "pod")],
 "Halloween": [("carved-pumpkin", 5, 0), ("crooked-chair", 1, 0, "crooked"), ("moonlit-window", 4, 1, "moonlit"), ("potion-shelf", 3, 1, "potion"), ("cauldron", 5, 2), ("coffin-bed", 2, 3, "coffin")],
 "Xmas": [("present-stack", 5, 0), ("red-velvet-chair", 1, 0, "velvet"), ("wreath-window", 4, 1, "wreath"), ("stocking-mantel", 3, 1, "mantel"), ("christmas-tree", 5, 2), ("sleigh-dream-bed", 2, 3, "sleighdream")]}
for se, items in PIECES.items():
    for it in items:
        name, cat, grade = it[:3]; kind = it[3] if len(it) > 3 else None
        if cat == 5:
            w, h, f = ORN[name]
            def build(s, f=f, grade=grade, w=w): f(s); spark(s, grade, w)
            save(name, w, h, build)
        elif cat == 1: save(name, 140, 156, seat(se, grade, kind))
        elif cat == 2: save(name, 220, 156, bedp(se, grade, kind))
        elif cat == 3: save(name, 130, 170, store(se, grade, kind))
        elif cat == 4: save(name, 140, 140, win(se, grade, kind))
