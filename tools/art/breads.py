"""Writes every main-stage bread (tray size and big), its dough and the milks, from one description per bread.
A dough keeps its bread's silhouette and its marking (topping or filling tint), pale and floured, so it reads at a glance."""
import sys, os, random, shutil
from kit import *
ART = sys.argv[1] if len(sys.argv) > 1 else ""; LOOK = sys.argv[2] if len(sys.argv) > 2 else ""
DOUGH, DLINE, DDETAIL = "#FBF0DA", "#85634E", "#DCC5A2"
CRUST = {"crust": ("#BF5E22", "#E99A3C", "#FFDC8E"), "pale": ("#D98A3E", "#F2BC62", "#FFE8B0"), "dark": ("#6E3A22", "#9C5C36", "#C98E5A"),
         "golden": ("#D27A1E", "#F7BC3E", "#FFE89C"), "choc": ("#4E2A1E", "#7A4430", "#A0623E"), "pink": ("#D46A7C", "#F29CA8", "#FFD2D4"),
         "green": ("#7EA83E", "#AED36C", "#E2F2B0"), "puff": ("#C56A26", "#EDA84A", "#FFE0A0"), "cream": ("#E8C48A", "#F8E2B8", "#FFF6E2")}
class B:
    def __init__(self, s, dough, name):
        self.s, self.dough, self.rng = s, dough, random.Random(name)
    def crust(self, kind):
        a, b, c = CRUST[kind]
        return self.s.rgrad([(0, a, None), (.55, b, None), (1, c, None)], cx=.48, cy=.2, r=.78)
    def flour(self, x0=18, y0=22, x1=110, y1=106, n=7):
        r = self.rng
        big = "".join(f"M{r.uniform(x0, x1):.0f} {r.uniform(y0, y1):.0f}h.1" for _ in range(n // 2))
        small = "".join(f"M{r.uniform(x0, x1):.0f} {r.uniform(y0, y1):.0f}h.1" for _ in range(n - n // 2))
        return f'<path d="{big}" fill="none" stroke="#FFFFFF" stroke-width="5"/><path d="{small}" fill="none" stroke="#FFFFFF" stroke-width="3"/>'
    def part(self, d, kind="crust", inner="", dinner=None, gloss=None, base=True, sw=None):
        """One baked form; as dough the same outline in dough colours, with its own detail lines and flour."""
        if self.dough:
            di = (dinner if dinner is not None else "") + self.flour()
            self.s.form(d, DOUGH, inner=di, stroke=DLINE, shade=(-4, -6), shade_op=.1, sw=sw)
        else:
            b = '<path d="M0 78Q64 112 128 78V128H0Z" fill="#FFE7B0" opacity=".55"/>' if base else ""
            self.s.form(d, self.crust(kind), inner=b + inner, gloss=gloss, shade=(-4, -6), shade_op=.12, sw=sw)
    def top(self, svg, on_dough=True):
        """A topping; kept on the dough when it is what tells the dough apart."""
        if not self.dough or on_dough: self.s.add(svg)
    def shadow(self, rx=50, y=110):
        self.s.shadow(64, y, rx, 5, .16)

def score(d, col="#FFEDBE", line="#F7C572", w=2.5):
    return f'<path d="{d}" fill="{col}" stroke="{line}" stroke-width="{w}"/>'
def lines(d, col, w=3):
    return f'<path d="{d}" fill="none" stroke="{col}" stroke-width="{w}"/>'
def dots(pts, r, fill, stroke="#5A3428", sw=2):
    return "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}" stroke="{stroke}" stroke-width="{sw}"/>' for x, y in pts)
def crown(x, y, k=1):
    return (f'<g transform="translate({x} {y}) scale({k})"><path d="M-16 6L-18-12L-8-4L0-16L8-4L18-12L16 6Z" fill="#FFD35C" stroke-width="3"/>'
            f'<path d="M-16 6H16" stroke-width="3"/><circle cx="0" cy="-2" r="3" fill="#EE6560" stroke-width="2"/></g>')
def twinkles(pts):
    return "".join(f'<path d="{sparkle(x, y, r, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>' for x, y, r in pts)

ROLL = "M13 80C11 48 34 27 64 27S117 48 115 80C114 100 94 106 64 106S14 100 13 80Z"
BREADS = {}
def bread(key):
    def reg(f): BREADS[key] = f; return f
    return reg

@bread("soft-roll")
def _(b):
    b.shadow()
    b.part(ROLL, inner=score("M34 66Q30 48 46 39Q46 54 34 66ZM57 72Q51 50 70 36Q72 56 57 72ZM82 72Q79 54 93 45Q96 61 82 72Z") + lines("M22 66Q23 55 29 47", "#FFF6DC", 4.5),
           dinner=lines("M35 64Q35 50 45 41M58 70Q58 52 69 39M83 70Q84 56 92 47", DDETAIL))
@bread("butter-bun")
def _(b):
    b.shadow(54)
    b.part("M8 84C8 58 32 44 64 44S120 58 120 84C120 100 98 106 64 106S8 100 8 84Z", kind="pale", inner=lines("M22 76Q26 64 36 58", "#FFF6DC", 4.5), dinner="")
    b.top('<path d="M46 50L68 42L84 52L62 60Z" fill="#FFE680" stroke-width="3"/><path d="M62 60L84 52V58L62 66Z" fill="#F5C842" stroke-width="3"/><path d="M46 50V56L62 66V60Z" fill="#FFD94E" stroke-width="3"/>')
@bread("milk-loaf")
def _(b):
    b.shadow(46)
    d = "M22 104V62Q12 58 14 44Q18 28 38 30Q46 18 64 20Q82 18 90 30Q110 28 114 44Q116 58 106 62V104Q106 108 102 108H26Q22 108 22 104Z"
    b.part(d, kind="pale", inner=lines("M22 64H106", "#E99A3C", 3) + lines("M24 50Q26 38 36 36", "#FFF6DC", 4.5), dinner=lines("M22 64H106M46 32Q50 44 48 56M82 32Q78 44 80 56", DDETAIL))
    b.top('<path d="M50 40q6-4 12 0q6 4 12 0" fill="none" stroke="#FFFFFF" stroke-width="4" opacity=".9"/>', on_dough=False)
@bread("honey-twist")
def _(b):
    b.shadow(52)
    d = "M12 86Q6 68 22 62Q30 46 44 54Q52 38 64 48Q76 36 86 48Q98 36 108 48Q124 54 116 72Q110 84 98 80Q90 94 78 86Q68 98 56 88Q44 100 34 90Q20 100 12 86Z"
    b.part(d, kind="golden", base=False, inner=lines("M30 62Q36 74 34 84M52 56Q58 70 56 82M76 52Q82 66 80 80M98 50Q104 64 100 76", "#BF5E22", 3), dinner=lines("M30 62Q36 74 34 84M52 56Q58 70 56 82M76 52Q82 66 80 80M98 50Q104 64 100 76", DDETAIL))
    b.top('<path d="M20 70Q40 62 60 70T106 62" fill="none" stroke="#F2A23A" stroke-width="5" opacity=".9"/><path d="M58 70q2 8 0 12" fill="none" stroke="#F2A23A" stroke-width="4"/>', on_dough=False)
    b.top(dots([(40, 70), (86, 64)], 3, "#FFD35C", sw=1.5), on_dough=True)
@bread("seeded-bagel")
def _(b):
    b.shadow()
    d = "M64 24C92 24 114 42 114 66S92 106 64 106S14 90 14 66S36 24 64 24ZM64 52C54 52 46 58 46 66S54 80 64 80S82 74 82 66S74 52 64 52Z"
    b.s.add(f'<g fill-rule="evenodd">'); b.part(d, inner=lines("M26 56Q30 42 44 34", "#FFF6DC", 4.5), dinner=""); b.s.add('</g>')
    seeds = "".join(f'<ellipse cx="{x}" cy="{y}" rx="3.4" ry="1.8" fill="#FFF7E6" stroke="#5A3428" stroke-width="1.2" transform="rotate({a} {x} {y})"/>' for x, y, a in [(34, 50, 30), (50, 38, -20), (70, 36, 15), (88, 44, 40), (100, 62, 80), (92, 84, -30), (70, 94, 10), (46, 92, 60), (28, 76, -40), (60, 44, 70), (84, 90, 20), (38, 64, -70)])
    seeds += "".join(f'<circle cx="{x}" cy="{y}" r="1.8" fill="#3D221C" stroke="none"/>' for x, y in [(42, 44), (80, 38), (104, 74), (56, 98), (30, 64), (96, 52)])
    b.top(seeds)
@bread("raisin-scone")
def _(b):
    b.shadow(50)
    d = "M18 98L54 26Q64 16 74 26L110 98Q112 106 102 106H26Q16 106 18 98Z"
    b.part(d, inner=lines("M44 50Q48 40 54 34", "#FFF6DC", 4.5) + '<path d="M16 94H112V110H16Z" fill="#FFE7B0" opacity=".7"/>', dinner="")
    b.top(dots([(50, 62), (72, 58), (62, 80), (44, 88), (84, 86), (60, 44)], 4.2, "#6E3A4E", sw=1.8))
@bread("cinnamon-swirl")
def _(b):
    t = open(os.path.join(LOOK, "breads", "cinnamon-swirl.svg")).read()
    b.look = t
@bread("acorn-crown-loaf")
def _(b):
    b.shadow(52)
    cap = "M20 64Q20 30 64 28Q108 30 108 64Q108 72 100 72H28Q20 72 20 64Z"
    nut = "M26 70Q24 104 64 110Q104 104 102 70Z"
    b.part(nut, kind="crust", base=False, inner=lines("M40 82Q44 96 56 102", "#FFF6DC", 4.5), dinner="")
    b.part(cap, kind="dark", base=False, inner="".join(lines(f"M{x} 36L{x - 10} 70", "#6E3A22", 3) for x in (44, 60, 76, 92)) + lines("M{0}".format("32 52L96 52"), "#6E3A22", 3), dinner=lines("M44 36L34 70M60 36L50 70M76 36L66 70M92 36L82 70M32 52H96", DDETAIL))
    b.top('<path d="M64 28V16" stroke-width="6"/><path d="M64 28V16" stroke="#A9693F" stroke-width="2.5"/><path d="M66 18Q80 8 90 18Q78 26 66 18Z" fill="#8CCB55" stroke-width="2.5"/>')
    b.top(crown(64, 48, .9), on_dough=False)
    b.top(twinkles([(18, 30, 7), (112, 90, 6)]), on_dough=False)
@bread("custard-puff")
def _(b):
    b.shadow(48)
    d = "M18 84Q12 60 30 48Q30 30 50 30Q60 20 76 28Q96 26 98 44Q116 54 110 78Q108 100 64 102Q22 100 18 84Z"
    b.part(d, kind="puff", inner=score("M36 50Q44 44 50 52M66 36Q74 40 72 48M86 56Q92 62 88 70", "none", "#BF5E22", 3), dinner=lines("M36 50Q44 44 50 52M66 36Q74 40 72 48M86 56Q92 62 88 70", DDETAIL))
    b.top('<path d="M28 78Q64 66 102 78Q96 90 64 92Q34 90 28 78Z" fill="#FFE37A" stroke-width="3"/><path d="M40 80Q50 76 58 80" fill="none" stroke="#FFFFFF" stroke-width="3"/>')
    b.top('<path d="M40 40h.1M60 34h.1M82 40h.1M50 60h.1M76 58h.1" fill="none" stroke="#FFFFFF" stroke-width="5"/>', on_dough=False)
@bread("walnut-rye")
def _(b):
    b.shadow(54)
    d = "M10 72C10 48 34 34 64 34S118 48 118 72C118 94 94 104 64 104S10 94 10 72Z"
    b.part(d, kind="dark", inner=score("M30 56L48 80M50 46L70 82M72 44L90 76M90 48L104 66", "none", "#E8B070", 4) + lines("M24 60Q28 48 38 44", "#E8C9A0", 4), dinner=lines("M30 56L48 80M50 46L70 82M72 44L90 76M90 48L104 66", DDETAIL, 3.5))
    b.top('<path d="M56 56Q64 48 72 56Q76 66 64 70Q52 66 56 56Z" fill="#C98E5A" stroke-width="2.5"/><path d="M64 52V68M58 60q6 2 12 0" fill="none" stroke="#7A4430" stroke-width="2"/>')
@bread("apple-turnover")
def _(b):
    b.shadow(54)
    d = "M12 92Q12 38 64 30Q116 38 116 92Q116 100 108 100H20Q12 100 12 92Z"
    crimp = "".join(f'<path d="M{x} 100V92" stroke="#BF5E22" stroke-width="3"/>' for x in range(22, 110, 10))
    b.part(d, kind="crust", base=False, inner=crimp + lines("M26 76Q28 56 42 46", "#FFF6DC", 4.5), dinner="".join(f'<path d="M{x} 100V92" stroke="{DDETAIL}" stroke-width="3"/>' for x in range(22, 110, 10)))
    b.top('<path d="M48 60L56 74M64 54V72M80 60L72 74" fill="none" stroke="#A8E06A" stroke-width="5"/><path d="M48 60L56 74M64 54V72M80 60L72 74" fill="none" stroke="#5A3428" stroke-width="1.5" opacity=".0"/>')
    b.top('<path d="M44 62Q46 56 52 58L56 72Q48 72 44 62Z" fill="#EE6560" stroke-width="2"/><path d="M84 62Q82 56 76 58L72 72Q80 72 84 62Z" fill="#EE6560" stroke-width="2"/>')
PRETZEL = None
@bread("cheese-pretzel")
def _(b):
    t = open(os.path.join(LOOK, "breads", "pretzel.svg")).read()
    b.look = t
    b.extra = ('<path d="M30 46L40 40L46 48L36 54Z" fill="#FFD35C" stroke-width="2.5"/><path d="M82 40L92 44L88 54L78 50Z" fill="#FFD35C" stroke-width="2.5"/>'
               '<path d="M58 84L68 80L72 90L62 94Z" fill="#FFD35C" stroke-width="2.5"/><path d="M44 70q4 6 2 10" fill="none" stroke="#FFD35C" stroke-width="4"/>')
@bread("blueberry-muffin")
def _(b):
    b.shadow(46)
    cup = "M26 70H102L94 106Q93 110 88 110H40Q35 110 34 106Z"
    b.s.form(cup, "#5DB4EC" if not b.dough else "#C9E3F2", inner="".join(f'<path d="M{x} 70L{x + (64 - x) * .12:.0f} 110" stroke="{"#3B82C4" if not b.dough else "#A8CBE0"}" stroke-width="3"/>' for x in range(36, 100, 10)), stroke="#5A3428" if not b.dough else DLINE)
    top = "M16 72Q12 50 30 42Q36 24 56 26Q70 16 84 26Q106 26 108 46Q120 56 112 72Q64 80 16 72Z"
    b.part(top, kind="crust", base=False, inner=lines("M28 54Q32 40 44 36", "#FFF6DC", 4.5), dinner="")
    b.top(dots([(44, 50), (66, 40), (86, 52), (56, 62), (78, 66), (98, 64), (34, 64)], 5, "#4A5CA8", sw=2) + "".join(f'<circle cx="{x - 1.5}" cy="{y - 1.5}" r="1.4" fill="#A9B8F0" stroke="none"/>' for x, y in [(44, 50), (66, 40), (86, 52), (56, 62)]))
@bread("olive-fougasse")
def _(b):
    b.shadow(50)
    d = "M64 12Q98 36 106 70Q110 96 64 112Q18 96 22 70Q30 36 64 12ZM60 34Q52 38 50 44L60 46ZM68 34Q76 38 78 44L68 46ZM58 58Q46 60 40 68L58 70ZM70 58Q82 60 88 68L70 70ZM58 82Q46 84 42 90L58 92ZM70 82Q82 84 86 90L70 92Z"
    b.s.add('<g fill-rule="evenodd">'); b.part(d, kind="crust", base=False, inner=lines("M40 54Q44 40 54 30", "#FFF6DC", 4), dinner=""); b.s.add("</g>")
    b.top(dots([(64, 52), (64, 76), (52, 102), (76, 102)], 4.5, "#7C8A3A", sw=2) + dots([(64, 52), (64, 76)], 1.6, "#C5454C", stroke="none", sw=0))
    b.top('<path d="M64 20V108" fill="none" stroke="#5A3428" stroke-width="2.5" opacity=".35"/>')
@bread("chocolate-croissant")
def _(b):
    b.look = open(os.path.join(LOOK, "breads", "croissant.svg")).read()
    b.extra = '<path d="M26 56Q44 46 52 60Q60 40 76 54Q86 44 102 56" fill="none" stroke="#5A3428" stroke-width="7"/><path d="M26 56Q44 46 52 60Q60 40 76 54Q86 44 102 56" fill="none" stroke="#7A4430" stroke-width="4"/>'
    b.dough_extra = '<path d="M36 60Q64 48 92 60" fill="none" stroke="#7A4430" stroke-width="6" opacity=".85"/>'
@bread("harvest-sheaf-bread")
def _(b):
    b.shadow(50)
    ears = "".join(f'<g transform="rotate({a} 64 86)"><path d="M64 86V36" stroke="#5A3428" stroke-width="9"/><path d="M64 86V36" stroke="{"#E99A3C" if not b.dough else DOUGH}" stroke-width="4"/></g>' for a in (-34, -17, 0, 17, 34))
    b.s.add(ears)
    for a in (-34, -17, 0, 17, 34):
        d = "M64 10Q76 22 64 42Q52 22 64 10Z"
        b.s.add(f'<g transform="rotate({a} 64 86)">'); b.part(d, kind="golden", base=False, inner=lines("M58 20L70 24M58 28L70 32", "#BF5E22", 2.5), dinner=lines("M58 20L70 24M58 28L70 32", DDETAIL, 2.5), sw=3); b.s.add("</g>")
    b.part("M34 96Q34 82 64 82Q94 82 94 96Q94 110 64 110Q34 110 34 96Z", kind="crust", base=False, dinner="")
    b.top('<path d="M46 90Q64 100 82 90" fill="none" stroke="#EE6560" stroke-width="6"/><path d="M60 92L54 104M68 92L74 104" stroke="#EE6560" stroke-width="5"/>')
    b.top(crown(64, 30, .7) + twinkles([(16, 40, 7), (112, 40, 7), (104, 100, 5)]), on_dough=False)
@bread("maple-pecan-roll")
def _(b):
    b.shadow(50)
    d = rr(18, 30, 92, 76, 24)
    b.part(d, kind="crust", inner=lines("M64 68m-6 0a6 6 0 1 1 12 0a14 14 0 1 1-26 0a22 22 0 1 1 42 2a28 28 0 0 1-48 10", "#BF5E22", 3.5), dinner=lines("M64 68m-6 0a6 6 0 1 1 12 0a14 14 0 1 1-26 0a22 22 0 1 1 42 2", DDETAIL, 3.5))
    b.top('<path d="M24 46Q40 36 56 44Q74 34 92 44Q104 42 104 54Q90 50 78 58Q62 50 48 58Q34 52 24 58Z" fill="#F4B44E" stroke-width="2.5" opacity=".95"/>', on_dough=False)
    b.top("".join(f'<ellipse cx="{x}" cy="{y}" rx="7" ry="4.5" fill="#8E4E2C" stroke-width="2" transform="rotate({a} {x} {y})"/><path d="M{x - 5} {y}H{x + 5}" stroke="#C98E5A" stroke-width="1.5" transform="rotate({a} {x} {y})"/>' for x, y, a in [(44, 70, -20), (82, 66, 25), (62, 88, 5)]))
@bread("lemon-brioche")
def _(b):
    b.shadow(48)
    base = "M16 80Q14 60 30 54Q40 46 64 46Q88 46 98 54Q114 60 112 80Q110 100 94 104Q64 112 34 104Q18 100 16 80Z"
    b.part(base, kind="pale", inner="".join(lines(f"M{x} 58Q{x - 4} 80 {x} 104", "#D98A3E", 3) for x in (34, 50, 64, 78, 94)), dinner="".join(lines(f"M{x} 58Q{x - 4} 80 {x} 104", DDETAIL, 3) for x in (34, 50, 64, 78, 94)))
    b.part("M46 44Q44 22 64 20Q84 22 82 44Q80 56 64 56Q48 56 46 44Z", kind="pale", base=False, inner=lines("M52 34Q54 28 60 26", "#FFF6DC", 4), dinner="")
    b.top('<circle cx="98" cy="36" r="14" fill="#FFE14E" stroke-width="3"/><circle cx="98" cy="36" r="9" fill="#FFF3A0" stroke="none"/><path d="M98 27V45M89 36H107M92 30L104 42M104 30L92 42" stroke="#FFE14E" stroke-width="2"/>')
@bread("pumpkin-loaf")
def _(b):
    b.shadow(52)
    d = "M64 30Q74 24 86 30Q112 30 116 62Q118 96 90 104Q76 110 64 104Q52 110 38 104Q10 96 12 62Q16 30 42 30Q54 24 64 30Z"
    b.part(d, kind="golden", inner=lines("M40 32Q30 66 40 104M64 30V104M88 32Q98 66 88 104", "#BF5E22", 3.5), dinner=lines("M40 32Q30 66 40 104M64 30V104M88 32Q98 66 88 104", DDETAIL, 3.5))
    b.top('<path d="M62 30Q60 16 70 12" fill="none" stroke="#5A3428" stroke-width="9"/><path d="M62 30Q60 16 70 12" fill="none" stroke="#5C9E3F" stroke-width="4"/><path d="M70 18Q84 10 90 22Q78 26 70 18Z" fill="#8CCB55" stroke-width="2.5"/>')
    b.top(dots([(50, 60), (78, 72), (58, 86)], 2.4, "#FFF7E6", sw=1.2), on_dough=False)
@bread("almond-danish")
def _(b):
    b.shadow(52)
    d = "M64 14L114 64L64 114L14 64Z"
    b.part(d, kind="crust", base=False, inner=lines("M34 44L64 74M94 44L64 74M34 84L64 74M94 84L64 74", "#F7C572", 3), dinner=lines("M34 44L64 74M94 44L64 74M34 84L64 74M94 84L64 74", DDETAIL))
    b.top('<circle cx="64" cy="64" r="20" fill="#FFF0C8" stroke-width="3"/>')
    b.top("".join(f'<ellipse cx="{x}" cy="{y}" rx="6" ry="3" fill="#FFF7E6" stroke-width="1.8" transform="rotate({a} {x} {y})"/>' for x, y, a in [(56, 58, 30), (70, 56, -40), (62, 70, 80), (74, 70, 10), (52, 70, -20)]))
    b.top('<path d="M30 50Q64 40 98 78" fill="none" stroke="#FFFFFF" stroke-width="3.5" opacity=".85"/>', on_dough=False)
@bread("strawberry-tart")
def _(b):
    b.shadow(54)
    d = "M10 78Q10 60 64 58Q118 60 118 78V90Q118 104 64 106Q10 104 10 90Z"
    b.part(d, kind="crust", base=False, inner="".join(lines(f"M{x} 84V104", "#BF5E22", 2.5) for x in range(20, 112, 12)), dinner="".join(lines(f"M{x} 84V104", DDETAIL, 2.5) for x in range(20, 112, 12)))
    b.top('<path d="M18 74Q18 64 64 64Q110 64 110 74Q110 84 64 84Q18 84 18 74Z" fill="#FFF0C8" stroke-width="3"/>')
    berries = "".join(f'<path d="M{x} {y + 12}Q{x - 12} {y + 2} {x - 8} {y - 6}Q{x} {y - 10} {x + 8} {y - 6}Q{x + 12} {y + 2} {x} {y + 12}Z" fill="#EE4E56" stroke-width="2.5"/><path d="M{x - 5} {y - 7}L{x} {y - 2}L{x + 5} {y - 7}" fill="#8CCB55" stroke-width="2"/>' for x, y in [(38, 62), (64, 56), (90, 62), (52, 70), (78, 70)])
    b.top(berries)
    b.top(dots([(36, 66), (62, 60), (88, 66)], 1.2, "#FFE3D6", stroke="none", sw=0), on_dough=False)
@bread("pistachio-knot")
def _(b):
    b.shadow(48)
    d = "M30 58Q24 30 50 28Q64 28 68 42Q78 26 96 32Q114 42 104 62Q116 80 100 96Q82 110 64 96Q46 110 28 96Q12 80 30 58ZM50 46Q42 48 44 58Q52 62 58 54Q56 46 50 46ZM80 70Q72 72 72 80Q78 86 86 80Q88 72 80 70Z"
    b.s.add('<g fill-rule="evenodd">'); b.part(d, kind="crust", inner=lines("M34 44Q40 34 48 32", "#FFF6DC", 4), dinner=lines("M64 44Q66 60 64 96", DDETAIL, 3)); b.s.add("</g>")
    b.top("".join(f'<path d="M{x} {y}l4-2l1 4z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="1.5"/>' for x, y in [(40, 70), (56, 80), (70, 60), (90, 54), (84, 90), (50, 92), (96, 74), (36, 84), (62, 36), (82, 42)]))
@bread("melon-bun")
def _(b):
    b.look = open(os.path.join(LOOK, "breads", "melon-bun.svg")).read()
    b.extra = '<path d="M22 86Q64 100 106 86Q100 96 64 98Q28 96 22 86Z" fill="#FFFFFF" stroke-width="3"/><path d="M40 90Q50 94 60 92" fill="none" stroke="#FFE0A0" stroke-width="2.5"/>'
    b.dough_tint = "#E2F2B0"
@bread("starry-stollen")
def _(b):
    b.shadow(56)
    d = "M8 78Q6 52 30 46Q64 38 98 46Q122 52 120 78Q120 100 96 104Q64 110 32 104Q8 100 8 78Z"
    b.part(d, kind="crust", inner=lines("M14 70Q64 56 114 70", "#BF5E22", 3.5), dinner=lines("M14 70Q64 56 114 70", DDETAIL, 3.5))
    b.top('<path d="M14 66Q20 48 40 46Q64 40 90 46Q110 50 114 66Q64 54 14 66Z" fill="#FFFFFF" stroke="none" opacity=".95"/>', on_dough=False)
    b.top(dots([(30, 84), (52, 90), (76, 88), (98, 82), (42, 74), (86, 74)], 3.6, "#C5454C", sw=1.6) + dots([(64, 80)], 3.6, "#8CCB55", sw=1.6))
    b.top("".join(f'<path d="{star(x, y, 7, 3)}" fill="#FFD35C" stroke-width="2"/>' for x, y in [(40, 52), (64, 46), (88, 52)]), on_dough=False)
    b.top(crown(64, 26, .8) + twinkles([(14, 32, 7), (114, 30, 8), (112, 100, 5)]), on_dough=False)
@bread("fig-honey-bread")
def _(b):
    b.shadow(52)
    b.part("M12 78C12 46 36 30 64 30S116 46 116 78C116 98 94 106 64 106S12 98 12 78Z", kind="crust", inner=lines("M24 64Q28 50 40 42", "#FFF6DC", 4.5), dinner="")
    figs = "".join(f'<g transform="rotate({a} {x} {y})"><path d="M{x} {y - 14}Q{x + 14} {y - 4} {x + 11} {y + 8}Q{x} {y + 16} {x - 11} {y + 8}Q{x - 14} {y - 4} {x} {y - 14}Z" fill="#8E4E8C" stroke-width="2.5"/><path d="M{x} {y - 8}Q{x + 8} {y} {x + 6} {y + 7}Q{x} {y + 11} {x - 6} {y + 7}Q{x - 8} {y} {x} {y - 8}Z" fill="#F07A8C" stroke="none"/></g>' for x, y, a in [(46, 64, -15), (82, 62, 15)])
    b.top(figs)
    b.top('<path d="M30 46Q64 30 98 46" fill="none" stroke="#F2A23A" stroke-width="5" opacity=".9"/><path d="M64 38q2 10-1 16" fill="none" stroke="#F2A23A" stroke-width="4"/>', on_dough=False)
@bread("hazelnut-babka")
def _(b):
    b.shadow(46)
    d = "M20 104V54Q20 26 42 26Q52 18 64 26Q76 18 86 26Q108 26 108 54V104Q108 110 102 110H26Q20 110 20 104Z"
    swirl = lines("M26 50Q44 62 36 78Q30 92 46 100M50 34Q66 48 58 66Q52 84 70 96M76 32Q94 46 86 64Q80 82 98 92", "#7A4430", 6)
    b.part(d, kind="puff", inner=swirl, dinner=lines("M26 50Q44 62 36 78Q30 92 46 100M50 34Q66 48 58 66Q52 84 70 96M76 32Q94 46 86 64Q80 82 98 92", "#B08A6A", 5))
    b.top(dots([(42, 28), (64, 22), (86, 28)], 5, "#A9693F", sw=2) + lines("M40 26l4 4M62 20l4 4M84 26l4 4", "#E3A968", 1.8), on_dough=False)
    b.top(twinkles([(112, 30, 6)]), on_dough=False)
@bread("rose-cardamom-bun")
def _(b):
    b.shadow(50)
    for k, (r, kind) in enumerate([(46, "pink"), (34, "pink"), (22, "pink")]):
        pts = []
        for i in range(7):
            a0 = math.radians(i * 360 / 7 + k * 20); a1 = math.radians((i + 1) * 360 / 7 + k * 20); am = (a0 + a1) / 2
            if i == 0: pts.append(f"M{64 + r*math.cos(a0):.1f} {66 + r*math.sin(a0):.1f}")
            pts.append(f"Q{64 + (r + 12)*math.cos(am):.1f} {66 + (r + 12)*math.sin(am):.1f} {64 + r*math.cos(a1):.1f} {66 + r*math.sin(a1):.1f}")
        b.part("".join(pts) + "Z", kind=kind, base=False, inner="", dinner="", sw=3)
    b.top('<circle cx="64" cy="66" r="8" fill="#C5454C" stroke-width="2.5"/>')
    b.top(dots([(40, 46), (92, 52), (84, 92)], 2.6, "#8CCB55", sw=1.2), on_dough=False)
@bread("caramel-spiral")
def _(b):
    b.shadow(54)
    side = "M10 70Q10 96 64 100Q118 96 118 70V82Q118 108 64 110Q10 108 10 82Z"
    top = "M10 70Q10 42 64 40Q118 42 118 70Q118 96 64 100Q10 96 10 70Z"
    b.part(side, kind="crust", base=False, inner="", dinner="", sw=3.5)
    spiral = "M66 70a5 4 0 1 0-8-2a13 10 0 1 0 22 4a23 18 0 1 0-40-8a34 26 0 0 0 58 12"
    b.part(top, kind="golden", base=False, inner=lines(spiral, "#BF5E22", 4.5), dinner=lines(spiral, "#C8A070", 4.5), sw=3.5)
    b.top(f'<path d="{top}" fill="#D98A2A" stroke="none" opacity=".55"/>' + lines(spiral, "#8E4A1A", 3.5) + '<path d="M24 60Q36 48 56 46" fill="none" stroke="#FFFFFF" stroke-width="4" opacity=".8"/>', on_dough=False)
    b.top('<path d="M108 80q4 10 0 16M20 84q-2 8 2 12" fill="none" stroke="#C97A2A" stroke-width="5"/>', on_dough=False)
    b.top("".join(f'<path d="M{x} {y}l3-2l1 3z" fill="#FFFFFF" stroke="none"/>' for x, y in [(40, 58), (80, 54), (96, 74), (50, 84), (74, 88)]), on_dough=False)
    b.top(dots([(62, 69)], 4, "#C97A2A", sw=1.8), on_dough=True)
@bread("berry-wreath")
def _(b):
    b.shadow(54)
    d = "M64 14C94 14 118 36 118 64S94 114 64 114S10 94 10 64S34 14 64 14ZM64 42C52 42 42 52 42 64S52 86 64 86S86 76 86 64S76 42 64 42Z"
    b.s.add('<g fill-rule="evenodd">'); b.part(d, kind="crust", inner="".join(lines(f"M{64 + 38*math.cos(math.radians(a)):.0f} {64 + 38*math.sin(math.radians(a)):.0f}l{10*math.cos(math.radians(a + 100)):.0f} {10*math.sin(math.radians(a + 100)):.0f}", "#BF5E22", 3) for a in range(0, 360, 30)), dinner="".join(lines(f"M{64 + 38*math.cos(math.radians(a)):.0f} {64 + 38*math.sin(math.radians(a)):.0f}l{10*math.cos(math.radians(a + 100)):.0f} {10*math.sin(math.radians(a + 100)):.0f}", DDETAIL, 3) for a in range(0, 360, 30))); b.s.add("</g>")
    leaves = "".join(f'<path d="M{x} {y}q8-10 16-4q-6 10-16 4Z" fill="#8CCB55" stroke-width="2" transform="rotate({a} {x} {y})"/>' for x, y, a in [(30, 40, -20), (96, 40, 40), (100, 88, 120), (28, 90, -120)])
    b.top(leaves, on_dough=False)
    b.top(dots([(40, 30), (48, 26), (88, 28), (104, 60), (100, 68), (64, 106), (72, 104), (22, 66), (26, 74)], 5, "#C5454C", sw=2) + dots([(80, 104), (20, 58)], 5, "#4A5CA8", sw=2))
@bread("cream-puff-tower")
def _(b):
    b.shadow(40, 112)
    rows = [(4, 96, 14), (3, 74, 13), (2, 54, 12), (1, 36, 11)]
    for n, y, r in rows:
        for i in range(n):
            x = 64 + (i - (n - 1) / 2) * (2 * r + 2)
            b.part(circ(x, y, r), kind="puff", base=False, inner=lines(f"M{x - r * .5} {y - r * .4}Q{x} {y - r * .9} {x + r * .4} {y - r * .5}", "#FFF6DC", 3), dinner="", sw=3)
    b.top('<path d="M34 92Q64 40 94 92M40 70Q64 30 88 70M50 52Q64 24 78 52" fill="none" stroke="#F2A23A" stroke-width="2.5"/>', on_dough=False)
    b.top('<path d="M58 24Q58 16 64 14Q70 16 70 24Z" fill="#FFFFFF" stroke-width="2.5"/><circle cx="64" cy="12" r="4" fill="#EE4E56" stroke-width="2"/>')
    b.top(twinkles([(24, 40, 7), (104, 50, 6), (110, 96, 5)]), on_dough=False)
@bread("saffron-braid")
def _(b):
    b.shadow(58)
    top = "".join(f"Q{x + 10} 30 {x + 20} 44" for x in range(14, 114, 20))
    bot = "".join(f"Q{x - 10} 104 {x - 20} 90" for x in range(114, 14, -20))
    d = "M14 44" + top + "Q122 66 114 90" + bot + "Q6 66 14 44Z"
    lobes = "".join(f"M{x} 46Q{x + 14} 58 {x + 4} 70Q{x + 14} 82 {x} 92" for x in range(24, 110, 20))
    b.part(d, kind="golden", base=False, inner=lines(lobes, "#BF5E22", 3.5) + lines("M24 52Q30 42 40 40", "#FFF6DC", 4), dinner=lines(lobes, DDETAIL, 3.5), sw=4)
    b.top(dots([(30, 60), (50, 78), (68, 56), (88, 80), (100, 58), (40, 86), (78, 66)], 2.8, "#FFFFFF", sw=1.2))
    b.top(twinkles([(14, 28, 6), (114, 104, 6)]), on_dough=False)
@bread("grand-crown-loaf")
def _(b):
    b.shadow(56)
    d = "M10 80C10 52 34 40 64 40S118 52 118 80C118 100 96 108 64 108S10 100 10 80Z"
    b.part(d, kind="golden", inner=score("M30 74Q28 60 40 54Q40 66 30 74ZM58 80Q54 60 70 50Q72 66 58 80ZM86 78Q84 64 96 58Q98 70 86 78Z"), dinner=lines("M30 72Q30 60 38 56M58 78Q58 62 68 52M86 76Q86 66 94 60", DDETAIL))
    b.top('<path d="M30 44L26 12L44 28L64 6L84 28L102 12L98 44Z" fill="#FFD35C" stroke-width="3.5"/><path d="M30 44H98" stroke-width="3.5"/>' + dots([(64, 26)], 5, "#EE6560", sw=2.5) + dots([(44, 36), (84, 36)], 3.6, "#5DB4EC", sw=2) + dots([(26, 12), (64, 6), (102, 12)], 3.4, "#FFF7E6", sw=2), on_dough=False)
    b.top('<path d="M40 40L36 26L50 34L64 22L78 34L92 26L88 40Z" fill="#FFF0C8" stroke="#DCC5A2" stroke-width="3"/>', on_dough=True) if b.dough else None
    b.top(twinkles([(14, 30, 8), (114, 34, 9), (112, 100, 6), (16, 100, 5)]), on_dough=False)

MILKS = {"fresh-milk": ("#5DB4EC", "#FFFFFF"), "strawberry-milk": ("#EE6560", "#FFC8CC"), "honey-oat-milk": ("#F2A23A", "#FFE9B0"), "golden-cream-milk": ("#D9A62A", "#FFF3C8")}
def milk(s, cap, body, gold=False, shape=0, label=None):
    """A milk: a bottle (0), a round jug with a handle (1), a gable-top carton (2) or a churn (3), so the milks of one stage differ in outline."""
    label = label or cap
    s.shadow(64, 116, 34, 5)
    if shape == 1:
        s.add(f'<path d="M96 52Q118 52 116 74Q114 92 94 92" fill="none" stroke="#5A3428" stroke-width="11"/><path d="M96 52Q118 52 116 74Q114 92 94 92" fill="none" stroke="{body}" stroke-width="5"/>')
        s.form("M44 24H84L86 36Q104 50 104 76Q104 114 64 114Q24 114 24 76Q24 50 42 36Z", body, inner=f'<path d="M20 70Q64 84 108 70V100H20Z" fill="{label}" opacity=".9"/>', gloss="M34 56Q36 46 44 42")
        s.form(rr(40, 14, 48, 14, 6), cap)
        drop_y = 86
    elif shape == 2:
        s.form("M34 44L50 20H78L94 44V110Q94 114 90 114H38Q34 114 34 110Z", body, inner=f'<path d="M34 44H94V58H34Z" fill="{cap}"/><path d="M34 66H94V104H34Z" fill="{label}" opacity=".9"/><path d="M64 20V44" stroke="#E9DCCB" stroke-width="3"/>', gloss="M40 70V96")
        s.form(rr(56, 10, 16, 12, 3), cap, sw=3)
        drop_y = 78
    elif shape == 3:
        # a dairy churn with side handles: the richest milk gets a vessel of its own
        for x, k in ((28, 1), (100, -1)):
            s.add(f'<path d="M{x + 8 * k} 54Q{x - 8 * k} 54 {x - 8 * k} 68Q{x - 8 * k} 80 {x + 8 * k} 80" fill="none" stroke="#5A3428" stroke-width="10"/><path d="M{x + 8 * k} 54Q{x - 8 * k} 54 {x - 8 * k} 68Q{x - 8 * k} 80 {x + 8 * k} 80" fill="none" stroke="{cap}" stroke-width="4"/>')
        s.form("M48 30V22H80V30Q98 36 98 52V104Q98 114 88 114H40Q30 114 30 104V52Q30 36 48 30Z", body, inner=f'<path d="M30 60H98V98H30Z" fill="{label}" opacity=".9"/><path d="M30 56H98M30 102H98" stroke="{cap}" stroke-width="5"/>', gloss="M38 52V90")
        s.form(rr(42, 12, 44, 14, 6), cap)
        drop_y = 68
    else:
        s.form("M50 14H78V30Q96 40 96 58V108Q96 114 90 114H38Q32 114 32 108V58Q32 40 50 30Z", body, inner=f'<path d="M32 62H96V96H32Z" fill="{label}" opacity=".9"/><path d="M32 62H96" stroke="#FFFFFF" stroke-width="3" opacity=".6"/>', gloss="M40 50V88")
        s.form(rr(46, 8, 36, 14, 5), cap)
        drop_y = 70
    s.add(f'<path d="M64 {drop_y}Q54 {drop_y + 12} 58 {drop_y + 20}Q64 {drop_y + 26} 70 {drop_y + 20}Q74 {drop_y + 12} 64 {drop_y}Z" fill="#FFFFFF" stroke-width="2.5"/>')
    if gold: s.add(crown(64, 44, .7) + twinkles([(22, 30, 7), (108, 40, 6)]))

def write():
    for folder in ("Bread", "BreadBig", "Dough"): os.makedirs(os.path.join(ART, folder), exist_ok=True)
    for key, f in BREADS.items():
        for dough in (False, True):
            s = Svg(128, 128, 4); b = B(s, dough, key); b.look = None; b.extra = ""; b.dough_extra = None; b.dough_tint = None
            f(b)
            if b.look:
                t = b.look
                board = {"cheese-pretzel": "pretzel", "chocolate-croissant": "croissant"}.get(key)
                if dough and board:
                    t = open(os.path.join(LOOK, "doughs", board + ".svg")).read().replace("</svg>", (b.dough_extra or b.extra) + "</svg>")
                elif dough:
                    t = doughify(t, b)
                else:
                    t = t.replace("</svg>", b.extra + "</svg>")
                text = t
            else:
                text = s.text()
            if dough: open(os.path.join(ART, "Dough", key + "_Dough.svg"), "w").write(text)
            else:
                open(os.path.join(ART, "Bread", key + ".svg"), "w").write(text)
                open(os.path.join(ART, "BreadBig", key + ".svg"), "w").write(text.replace('width="128" height="128"', 'width="256" height="256"', 1))
    for key, (cap, body) in MILKS.items():
        s = Svg(128, 128, 4); milk(s, cap, "#FFFFFF" if key != "golden-cream-milk" else "#FFF7E6", key == "golden-cream-milk", shape=3 if key == "golden-cream-milk" else list(MILKS).index(key) % 3)
        open(os.path.join(ART, "Bread", key + ".svg"), "w").write(s.text())
        open(os.path.join(ART, "BreadBig", key + ".svg"), "w").write(s.text().replace('width="128" height="128"', 'width="256" height="256"', 1))
import re
def doughify(t, b):
    """A board bread turned into its dough: crust gradients to dough, Cocoa lines to dough lines, gloss removed, flour added."""
    t = re.sub(r'fill="url\(#[^)]*\)"', f'fill="{b.dough_tint or DOUGH}"', t)
    for c in ("#FFE7B0", "#FFEDBE", "#FFDC8E", "#E99A3C", "#BF5E22", "#F7C572", "#FFF6DC", "#FFE19A", "#C9702A", "#EDA84A", "#AED36C", "#8CB84A", "#7EA83E", "#E2F2B0", "#D27A1E"):
        t = re.sub(c, DDETAIL if c in ("#BF5E22", "#F7C572", "#E99A3C", "#C9702A", "#8CB84A", "#7EA83E") else (b.dough_tint or DOUGH), t, flags=re.I)
    t = t.replace('stroke="#5A3428"', f'stroke="{DLINE}"').replace('stroke="#FFFFFF"', f'stroke="{DOUGH}"')
    fl = B(Svg(1, 1), True, "x").flour()
    extra = (b.dough_extra or "")
    return t.replace("</svg>", f'{extra}<g id="flour">{fl}</g></svg>')
if __name__ == "__main__":
    write()
