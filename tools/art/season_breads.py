"""Writes the nine seasonal stages' breads, doughs and milks: each from a silhouette and its markings, so that no two
of one stage share both, and a dough keeps the marking that tells it apart."""
import sys, os
from kit import *
import breads as BB
from breads import B, ROLL, score, lines, dots, crown, twinkles, DOUGH, DLINE, DDETAIL
from seasons import motif
ART = sys.argv[1]
DD = DDETAIL

# ---- silhouettes: each draws its base forms through b.part ----------------------------------------------------------
def roll(b, k): b.shadow(); b.part(ROLL, kind=k, inner=score("M34 66Q30 48 46 39Q46 54 34 66ZM57 72Q51 50 70 36Q72 56 57 72ZM82 72Q79 54 93 45Q96 61 82 72Z") + lines("M22 66Q23 55 29 47", "#FFF6DC", 4.5), dinner=lines("M35 64Q35 50 45 41M58 70Q58 52 69 39M83 70Q84 56 92 47", DD))
def bun(b, k): b.shadow(54); b.part("M8 84C8 58 32 44 64 44S120 58 120 84C120 100 98 106 64 106S8 100 8 84Z", kind=k, inner=lines("M22 76Q26 64 36 58", "#FFF6DC", 4.5), dinner="")
def loaf(b, k): b.shadow(46); b.part("M22 104V62Q12 58 14 44Q18 28 38 30Q46 18 64 20Q82 18 90 30Q110 28 114 44Q116 58 106 62V104Q106 108 102 108H26Q22 108 22 104Z", kind=k, inner=lines("M22 64H106", "#E99A3C", 3) + lines("M24 50Q26 38 36 36", "#FFF6DC", 4.5), dinner=lines("M22 64H106M46 32Q50 44 48 56M82 32Q78 44 80 56", DD))
TW = "M12 86Q6 68 22 62Q30 46 44 54Q52 38 64 48Q76 36 86 48Q98 36 108 48Q124 54 116 72Q110 84 98 80Q90 94 78 86Q68 98 56 88Q44 100 34 90Q20 100 12 86Z"
TWL = "M30 62Q36 74 34 84M52 56Q58 70 56 82M76 52Q82 66 80 80M98 50Q104 64 100 76"
def twist(b, k): b.shadow(52); b.part(TW, kind=k, base=False, inner=lines(TWL, "#BF5E22", 3), dinner=lines(TWL, DD))
def _spiral(cx=64, cy=66, turns=2.6, r0=3, r1=36):
    pts = []
    n = int(turns * 18)
    for i in range(n + 1):
        t = i / n; a = t * turns * 2 * math.pi; r = r0 + (r1 - r0) * t
        pts.append(f"{cx + r * math.cos(a):.1f} {cy + r * math.sin(a):.1f}")
    return "M" + "L".join(pts)
SP = _spiral()
def swirl(b, k): b.shadow(50); b.part(circ(64, 66, 46), kind=k, base=False, inner=lines(SP, "#BF5E22", 5), dinner=lines(SP, "#C8A070", 5))
def scone(b, k): b.shadow(50); b.part("M18 98L54 26Q64 16 74 26L110 98Q112 106 102 106H26Q16 106 18 98Z", kind=k, inner=lines("M44 50Q48 40 54 34", "#FFF6DC", 4.5), dinner="")
def puff(b, k): b.shadow(48); b.part("M18 84Q12 60 30 48Q30 30 50 30Q60 20 76 28Q96 26 98 44Q116 54 110 78Q108 100 64 102Q22 100 18 84Z", kind=k, inner=lines("M36 50Q44 44 50 52M66 36Q74 40 72 48M86 56Q92 62 88 70", "#BF5E22"), dinner=lines("M36 50Q44 44 50 52M66 36Q74 40 72 48M86 56Q92 62 88 70", DD))
def tart(b, k, fill="#FFF0C8"):
    b.shadow(54)
    b.part("M10 78Q10 60 64 58Q118 60 118 78V90Q118 104 64 106Q10 104 10 90Z", kind=k, base=False, inner="".join(lines(f"M{x} 84V104", "#BF5E22", 2.5) for x in range(20, 112, 12)), dinner="".join(lines(f"M{x} 84V104", DD, 2.5) for x in range(20, 112, 12)))
    b.top(f'<path d="M18 74Q18 64 64 64Q110 64 110 74Q110 84 64 84Q18 84 18 74Z" fill="{fill}" stroke-width="3"/>')
RING = "M64 24C92 24 114 42 114 66S92 106 64 106S14 90 14 66S36 24 64 24ZM64 52C54 52 46 58 46 66S54 80 64 80S82 74 82 66S74 52 64 52Z"
def ring(b, k): b.shadow(); b.s.add('<g fill-rule="evenodd">'); b.part(RING, kind=k, inner=lines("M26 56Q30 42 44 34", "#FFF6DC", 4.5), dinner=""); b.s.add("</g>")
def danish(b, k, fill="#FFF0C8"):
    b.shadow(52); b.part("M64 14L114 64L64 114L14 64Z", kind=k, base=False, inner=lines("M34 44L64 74M94 44L64 74M34 84L64 74M94 84L64 74", "#F7C572", 3), dinner=lines("M34 44L64 74M94 44L64 74M34 84L64 74M94 84L64 74", DD))
    b.top(f'<circle cx="64" cy="64" r="20" fill="{fill}" stroke-width="3"/>')
def braid(b, k):
    b.shadow(58)
    top = "".join(f"Q{x + 10} 30 {x + 20} 44" for x in range(14, 114, 20)); bot = "".join(f"Q{x - 10} 104 {x - 20} 90" for x in range(114, 14, -20))
    lobes = "".join(f"M{x} 46Q{x + 14} 58 {x + 4} 70Q{x + 14} 82 {x} 92" for x in range(24, 110, 20))
    b.part("M14 44" + top + "Q122 66 114 90" + bot + "Q6 66 14 44Z", kind=k, base=False, inner=lines(lobes, "#BF5E22", 3.5), dinner=lines(lobes, DD, 3.5), sw=4)
def kingloaf(b, k):
    b.shadow(56); b.part("M10 80C10 52 34 40 64 40S118 52 118 80C118 100 96 108 64 108S10 100 10 80Z", kind=k, inner=score("M30 74Q28 60 40 54Q40 66 30 74ZM58 80Q54 60 70 50Q72 66 58 80ZM86 78Q84 64 96 58Q98 70 86 78Z"), dinner=lines("M30 72Q30 60 38 56M58 78Q58 62 68 52M86 76Q86 66 94 60", DD))
def cake(b, k, layers=("#FFFFFF", "#FFB0AC")):
    b.shadow(52)
    b.part("M14 58Q14 46 64 46Q114 46 114 58V98Q114 110 64 110Q14 110 14 98Z", kind=k, base=False, inner="".join(f'<path d="M14 {y}Q64 {y + 12} 114 {y}" fill="none" stroke="{layers[1]}" stroke-width="7"/>' for y in (72, 90)), dinner="".join(lines(f"M14 {y}Q64 {y + 12} 114 {y}", DD, 5) for y in (72, 90)))
    b.top(f'<path d="M14 58Q14 40 64 40Q114 40 114 58Q108 66 100 60Q92 70 82 62Q72 70 64 62Q56 70 46 62Q36 70 28 60Q20 66 14 58Z" fill="{layers[0]}" stroke-width="3"/>', on_dough=False)
def cookie(b, k): b.shadow(50); b.part(ell(64, 68, 50, 40), kind=k, base=False, inner=lines("M30 54Q36 40 50 34", "#FFF6DC", 4), dinner="")
def baguette(b, k):
    b.shadow(54)
    b.part("M16 104Q8 96 16 86L86 18Q96 10 106 18Q116 28 108 38L38 106Q26 114 16 104Z", kind=k, base=False, inner=lines("M34 82L46 78M52 64L64 60M70 46L82 42", "#FFEDBE", 5), dinner=lines("M34 82L46 78M52 64L64 60M70 46L82 42", DD, 4))
def brioche(b, k):
    b.shadow(48)
    b.part("M16 80Q14 60 30 54Q40 46 64 46Q88 46 98 54Q114 60 112 80Q110 100 94 104Q64 112 34 104Q18 100 16 80Z", kind=k, inner="".join(lines(f"M{x} 58Q{x - 4} 80 {x} 104", "#D98A3E", 3) for x in (34, 50, 64, 78, 94)), dinner="".join(lines(f"M{x} 58Q{x - 4} 80 {x} 104", DD, 3) for x in (34, 50, 64, 78, 94)))
    b.part("M46 44Q44 22 64 20Q84 22 82 44Q80 56 64 56Q48 56 46 44Z", kind=k, base=False, inner=lines("M52 34Q54 28 60 26", "#FFF6DC", 4), dinner="")
KNOT = "M30 58Q24 30 50 28Q64 28 68 42Q78 26 96 32Q114 42 104 62Q116 80 100 96Q82 110 64 96Q46 110 28 96Q12 80 30 58ZM50 46Q42 48 44 58Q52 62 58 54Q56 46 50 46ZM80 70Q72 72 72 80Q78 86 86 80Q88 72 80 70Z"
def knot(b, k): b.shadow(48); b.s.add('<g fill-rule="evenodd">'); b.part(KNOT, kind=k, inner=lines("M34 44Q40 34 48 32", "#FFF6DC", 4), dinner=lines("M64 44Q66 60 64 96", DD, 3)); b.s.add("</g>")
def melon(b, k):
    b.shadow(52); grid = "".join(lines(f"M{x} 30L{x + 40} 104", "#FFFFFF", 2.5) for x in range(0, 100, 18)) + "".join(lines(f"M{x} 30L{x - 40} 104", "#FFFFFF", 2.5) for x in range(40, 140, 18))
    b.part("M12 84C12 50 36 30 64 30S116 50 116 84C116 100 96 106 64 106S12 100 12 84Z", kind=k, inner=grid, dinner="".join(lines(f"M{x} 30L{x + 40} 104", DD, 2.5) for x in range(0, 100, 18)))
GRILL = "M30 66L44 92M48 60L62 94M66 58L80 94M84 60L98 92"
def flatbread(b, k): b.shadow(58, 108); b.part("M8 84Q8 64 64 62Q120 64 120 84Q120 104 64 106Q8 104 8 84Z", kind=k, base=False, inner=lines(GRILL, "#3A1E14", 4), dinner=lines(GRILL, DD, 3.5))
def flat(b, k): b.shadow(56); b.part(rr(10, 40, 108, 66, 26), kind=k, inner="".join(f'<circle cx="{x}" cy="{y}" r="3.5" fill="#BF5E22" opacity=".5"/>' for x in range(28, 110, 18) for y in (58, 76, 92)), dinner="".join(f'<circle cx="{x}" cy="{y}" r="3.5" fill="{DD}"/>' for x in range(28, 110, 18) for y in (58, 76, 92)))
def pie(b, k, fill="#EE6560"):
    b.shadow(56); b.part(ell(64, 72, 54, 36), kind=k, base=False, inner="", dinner="")
    b.top(f'<path d="{ell(64, 70, 44, 27)}" fill="{fill}" stroke-width="3"/>')
    b.top("".join(lines(f"M{x} 46L{x + 14} 96", "#F2B75A" if not b.dough else "#F0E2C8", 7) for x in range(30, 100, 18)) + "".join(lines(f"M{x} 46L{x - 14} 96", "#F2B75A" if not b.dough else "#F0E2C8", 7) for x in range(44, 110, 18)))
def muffin(b, k, cup="#5DB4EC"):
    b.shadow(46)
    b.s.form("M26 70H102L94 106Q93 110 88 110H40Q35 110 34 106Z", cup if not b.dough else "#F0E2C8", inner="".join(f'<path d="M{x} 70L{x + (64 - x) * .12:.0f} 110" stroke="#FFFFFF" stroke-width="3" opacity=".5"/>' for x in range(36, 100, 10)), stroke="#5A3428" if not b.dough else DLINE)
    b.part("M16 72Q12 50 30 42Q36 24 56 26Q70 16 84 26Q106 26 108 46Q120 56 112 72Q64 80 16 72Z", kind=k, base=False, inner=lines("M28 54Q32 40 44 36", "#FFF6DC", 4.5), dinner="")
def oval(b, k): b.shadow(54); b.part("M10 72C10 48 34 34 64 34S118 48 118 72C118 94 94 104 64 104S10 94 10 72Z", kind=k, inner=lines("M30 56L48 80M50 46L70 82M72 44L90 76M90 48L104 66", "#E8B070", 4), dinner=lines("M30 56L48 80M50 46L70 82M72 44L90 76M90 48L104 66", DD, 3.5))
def stollen(b, k): b.shadow(56); b.part("M8 78Q6 52 30 46Q64 38 98 46Q122 52 120 78Q120 100 96 104Q64 110 32 104Q8 100 8 78Z", kind=k, inner=lines("M14 70Q64 56 114 70", "#BF5E22", 3.5), dinner=lines("M14 70Q64 56 114 70", DD, 3.5))
def shape(d, inner="", dinner="", sh=50, base=False, evenodd=False):
    def f(b, k):
        b.shadow(sh)
        if evenodd: b.s.add('<g fill-rule="evenodd">')
        b.part(d, kind=k, base=base, inner=inner, dinner=dinner)
        if evenodd: b.s.add("</g>")
    return f
STAR = star(64, 66, 54, 26, 5)
star_ = shape(STAR, inner=lines("M40 50Q46 42 54 40", "#FFF6DC", 4))
bell = shape("M64 14Q70 14 70 22Q98 26 100 62Q102 84 114 94Q116 104 104 104H24Q12 104 14 94Q26 84 28 62Q30 26 58 22Q58 14 64 14Z", inner=lines("M40 56Q42 40 54 34", "#FFF6DC", 4))
ghost = shape("M22 110V58Q22 18 64 18Q106 18 106 58V110Q96 100 86 110Q76 100 64 110Q52 100 42 110Q32 100 22 110Z", inner=lines("M36 52Q40 36 54 30", "#FFF6DC", 4))
mitten = shape("M40 110V58Q34 56 30 46Q24 32 36 30Q46 30 48 40V36Q48 16 70 16Q98 16 98 40V110Z", inner='<path d="M40 96H98V110H40Z" fill="#FFFFFF" opacity=".8"/>', dinner=lines("M40 96H98", DD))
pinecone = shape("M64 12Q100 30 100 70Q98 104 64 114Q30 104 28 70Q28 30 64 12Z", inner="".join(lines(f"M{30 + i * 4} {40 + i * 16}Q64 {56 + i * 16} {98 - i * 4} {40 + i * 16}", "#BF5E22", 3) for i in range(4)), dinner="".join(lines(f"M{30 + i * 4} {40 + i * 16}Q64 {56 + i * 16} {98 - i * 4} {40 + i * 16}", DD, 3) for i in range(4)))
igloo = shape("M10 104Q10 36 64 32Q118 36 118 104Z", inner=lines("M14 80H114M20 60H108M40 36V60M64 60V80M88 36V60M40 80V104M88 80V104", "#BF5E22", 3) + '<path d="M50 104V90Q50 78 64 78Q78 78 78 90V104Z" fill="#8A5A3A"/>', dinner=lines("M14 80H114M20 60H108M40 36V60M64 60V80M88 36V60", DD, 3))
rocket = shape("M64 8Q92 28 88 78L104 100Q106 110 96 108L84 100H44L32 108Q22 110 24 100L40 78Q36 28 64 8Z", inner='<circle cx="64" cy="52" r="11" fill="#A8DBF6"/>', dinner=f'<circle cx="64" cy="52" r="11" fill="none" stroke="{DD}" stroke-width="3"/>')
ufo = shape("M44 56Q44 30 64 30Q84 30 84 56Q120 60 120 78Q120 94 64 94Q8 94 8 78Q8 60 44 56Z", inner='<path d="M44 56Q64 64 84 56Q84 30 64 30Q44 30 44 56Z" fill="#A8DBF6" opacity=".9"/>' + "".join(f'<circle cx="{x}" cy="80" r="4" fill="#FFD35C"/>' for x in (28, 48, 64, 80, 100)))
horseshoe = shape("M26 110V60Q26 18 64 18Q102 18 102 60V110H80V62Q80 42 64 42Q48 42 48 62V110Z", inner="".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#8A5A3A"/>' for x, y in [(37, 96), (36, 70), (46, 40), (82, 40), (92, 70), (91, 96)]))
wheel = shape(circ(64, 64, 50) + circ(64, 64, 36), inner="".join(lines(f"M64 64L{64 + 36 * math.cos(math.radians(a)):.0f} {64 + 36 * math.sin(math.radians(a)):.0f}", "#BF5E22", 6) for a in range(0, 360, 45)) + '<circle cx="64" cy="64" r="8" fill="#BF5E22"/>', dinner="".join(lines(f"M64 64L{64 + 36 * math.cos(math.radians(a)):.0f} {64 + 36 * math.sin(math.radians(a)):.0f}", DD, 5) for a in range(0, 360, 45)), evenodd=False)
cactus = shape("M52 112V34Q52 18 64 18Q76 18 76 34V112ZM52 72H36Q28 72 28 62V46Q28 40 34 40Q40 40 40 46V60H52ZM76 62H90V40Q90 34 96 34Q102 34 102 40V64Q102 74 92 74H76Z", inner=lines("M64 28V104", "#BF5E22", 3))
tree = shape("M64 8L100 54H86L112 96H16L42 54H28Z", inner=lines("M34 54H94M24 90H104", "#FFFFFF", 4) + dots([(52, 70), (78, 78), (64, 40)], 4, "#EE6560", sw=1.5))
present = shape(rr(18, 38, 92, 72, 10), inner='<path d="M54 38H74V110H54Z" fill="#EE6560"/><path d="M18 64H110V76H18Z" fill="#EE6560"/>', dinner=f'<path d="M54 38H74V110H54ZM18 64H110V76H18Z" fill="{DD}"/>')
moon = shape("M84 14A52 52 0 1 0 114 94A40 40 0 1 1 84 14Z", inner=lines("M40 48Q44 36 54 30", "#FFF6DC", 4))
def petals(n, r1, r2, cx=64, cy=64):
    pts = []
    for i in range(n):
        a0 = math.radians(i * 360 / n - 90); a1 = math.radians((i + 1) * 360 / n - 90); am = (a0 + a1) / 2
        if i == 0: pts.append(f"M{cx + r1 * math.cos(a0):.1f} {cy + r1 * math.sin(a0):.1f}")
        pts.append(f"Q{cx + r2 * math.cos(am):.1f} {cy + r2 * math.sin(am):.1f} {cx + r1 * math.cos(a1):.1f} {cy + r1 * math.sin(a1):.1f}")
    return "".join(pts) + "Z"
flower = shape(petals(5, 24, 70), inner='<circle cx="64" cy="64" r="14" fill="#FFD35C"/>', dinner=f'<circle cx="64" cy="64" r="14" fill="{DD}"/>')
sunflower = shape(petals(12, 40, 62), inner='<circle cx="64" cy="64" r="28" fill="#8A5A3A"/>' + "".join(f'<circle cx="{64 + dx}" cy="{64 + dy}" r="2.2" fill="#D8A470"/>' for dx in (-14, 0, 14) for dy in (-14, 0, 14)), dinner=f'<circle cx="64" cy="64" r="28" fill="none" stroke="{DD}" stroke-width="4"/>')
leaf = shape("M14 108Q10 50 64 22Q110 4 116 12Q120 60 86 92Q56 118 14 108Z", inner=lines("M18 104Q60 60 112 14M50 74L36 56M68 56L56 36M84 40L80 22M60 76L80 82M78 58L98 60", "#5C9E3F", 3), dinner=lines("M18 104Q60 60 112 14", DD, 3))
surf = shape("M22 112Q8 100 20 80L84 16Q100 4 112 16Q122 30 108 44L44 108Q32 120 22 112Z", inner='<path d="M30 98L100 28" stroke="#EE6560" stroke-width="8"/>', dinner=lines("M30 98L100 28", DD, 5))
volcano = shape("M8 110L44 40Q50 32 56 38Q64 30 72 38Q78 32 84 40L120 110Z", inner='<path d="M44 40Q50 60 46 78Q56 62 60 44Q64 66 70 80Q72 58 84 40Q64 28 44 40Z" fill="#EE6560"/>', dinner=f'<path d="M46 42Q64 34 82 42" stroke="{DD}" stroke-width="4" fill="none"/>')
house = shape("M20 112V56L64 20L108 56V112Z", inner='<path d="M52 112V84Q52 74 64 74Q76 74 76 84V112Z" fill="#6A4A94"/><rect x="32" y="62" width="16" height="16" rx="3" fill="#FFD35C"/><rect x="80" y="62" width="16" height="16" rx="3" fill="#FFD35C"/>', dinner=f'<path d="M52 112V84Q52 74 64 74Q76 74 76 84V112" stroke="{DD}" stroke-width="3" fill="none"/>')
witchhat = shape("M8 100Q8 88 40 84L58 12Q66 6 72 16L88 84Q120 88 120 100Q120 110 64 110Q8 110 8 100Z", inner='<path d="M40 84Q64 92 88 84L84 72Q64 78 44 72Z" fill="#FF9A3C"/>', dinner=lines("M42 78Q64 86 86 78", DD, 4))
skull = shape("M64 14Q108 14 108 58Q108 78 94 86V104Q94 110 88 110H40Q34 110 34 104V86Q20 78 20 58Q20 14 64 14Z", inner='<ellipse cx="46" cy="60" rx="11" ry="12" fill="#6A4A94"/><ellipse cx="82" cy="60" rx="11" ry="12" fill="#6A4A94"/><path d="M60 80L64 72L68 80Z" fill="#6A4A94"/>' + lines("M48 98V108M64 98V108M80 98V108", "#6A4A94", 3), dinner=f'<ellipse cx="46" cy="60" rx="11" ry="12" fill="{DD}"/><ellipse cx="82" cy="60" rx="11" ry="12" fill="{DD}"/>')
batwing = shape("M64 44Q74 30 80 44Q96 24 122 30Q110 46 114 62Q100 58 92 70Q82 64 74 76Q68 70 64 74Q60 70 54 76Q46 64 36 70Q28 58 14 62Q18 46 6 30Q32 24 48 44Q54 30 64 44Z", inner=lines("M80 46Q84 58 92 68M48 46Q44 58 36 68", "#BF5E22", 3), dinner=lines("M80 46Q84 58 92 68M48 46Q44 58 36 68", DD, 3))
carrot = shape("M24 36Q40 22 56 30L104 100Q108 108 100 106L30 62Q18 50 24 36Z", inner=lines("M44 46L52 40M58 62L68 56M74 78L82 72", "#BF5E22", 3))
peapod = shape("M10 70Q20 36 64 36Q108 36 118 70Q108 96 64 96Q20 96 10 70Z", inner=dots([(34, 66), (52, 66), (70, 66), (88, 66)], 10, "#8CCB55", sw=2.5), dinner=dots([(34, 66), (52, 66), (70, 66), (88, 66)], 10, "#D8EBC0", stroke=DLINE, sw=2.5))
wcan = shape("M24 50H84V104Q84 110 78 110H30Q24 110 24 104ZM84 62L116 38L120 44L88 82Z", inner=lines("M36 40Q54 20 72 40", "#BF5E22", 5))
pwheel = shape(circ(64, 64, 50) + circ(64, 64, 22), inner=lines("M64 14V42M64 86V114M14 64H42M86 64H114", "#8A5A3A", 6) + dots([(40, 40), (88, 40), (40, 88), (88, 88)], 3, "#FFFFFF", sw=1), evenodd=True)
ticket = shape("M12 40H116V56Q106 56 106 66Q106 76 116 76V92H12V76Q22 76 22 66Q22 56 12 56Z", inner='<path d="M84 40V92" stroke="#BF5E22" stroke-width="3" stroke-dasharray="4 5"/>' + star_icon if False else '<path d="M84 40V92" stroke="#BF5E22" stroke-width="3" stroke-dasharray="4 5"/>', dinner=f'<path d="M84 40V92" stroke="{DD}" stroke-width="3" stroke-dasharray="4 5"/>')
balloon = shape("M64 10Q104 10 104 52Q104 88 70 98L74 108H54L58 98Q24 88 24 52Q24 10 64 10Z", inner=lines("M40 40Q44 28 54 24", "#FFF6DC", 5))
cotton = shape("M30 66Q12 60 18 42Q24 26 42 30Q48 12 66 16Q84 10 92 28Q112 28 112 48Q116 66 98 70Q90 84 64 80Q40 84 30 66Z", inner="", base=False)
popcorn = shape("M20 64Q10 50 24 40Q24 24 40 28Q46 12 62 18Q76 8 86 22Q104 20 104 38Q118 48 108 62Q110 78 94 78L86 110H42L34 78Q18 78 20 64Z", inner='<path d="M34 78H94L86 110H42Z" fill="#EE6560"/>' + "".join(lines(f"M{x} 78L{x + 2} 110", "#FFFFFF", 5) for x in (48, 64, 80)), dinner=lines("M34 78H94", DD, 4))
crater = shape(RING, inner=dots([(34, 54), (92, 56), (60, 92), (86, 88), (44, 84)], 5, "#D8A470", stroke="#BF5E22", sw=1.5), dinner=dots([(34, 54), (92, 56), (60, 92), (86, 88)], 5, "#EEDCC0", stroke=DD, sw=1.5), evenodd=True)
log = shape("M14 54Q14 40 28 40H100Q114 40 114 54V92Q114 106 100 106H28Q14 106 14 92Z", inner='<ellipse cx="100" cy="73" rx="12" ry="30" fill="#FFE0A0"/>' + lines("M100 58a4 6 0 1 1 0 12a8 12 0 1 0 0-20", "#8A5A3A", 2.5) + lines("M22 60Q52 56 84 60M22 76Q52 72 84 76M22 92Q52 88 84 92", "#C98A4E", 3), dinner=f'<ellipse cx="100" cy="73" rx="12" ry="30" fill="none" stroke="{DD}" stroke-width="3"/>')
snowflake = shape(petals(6, 30, 66), inner=lines("M64 22V106M28 43L100 85M28 85L100 43", "#FFFFFF", 4), dinner=lines("M64 22V106M28 43L100 85M28 85L100 43", DD, 3))
heart = shape("M64 112C24 86 10 66 10 44C10 26 24 14 40 14C52 14 60 22 64 30C68 22 76 14 88 14C104 14 118 26 118 44C118 66 104 86 64 112Z", inner=lines("M28 40Q30 30 40 26", "#FFF6DC", 4.5))
sled = shape("M10 84H106Q120 84 120 72M22 84V64H96V84", inner="", base=False)
def sled_(b, k):
    b.shadow(56)
    b.part(rr(20, 46, 86, 34, 10), kind=k, base=False, inner=lines("M30 62H96", "#BF5E22", 3), dinner=lines("M30 62H96", DD))
    b.top('<path d="M8 96H104Q120 96 120 82" fill="none" stroke-width="9"/><path d="M8 96H104Q120 96 120 82" fill="none" stroke="#EE6560" stroke-width="4"/><path d="M36 80V96M88 80V96" stroke-width="5"/>')
pumpkin = shape("M64 30Q74 24 86 30Q112 30 116 62Q118 96 90 104Q76 110 64 104Q52 110 38 104Q10 96 12 62Q16 30 42 30Q54 24 64 30Z", inner=lines("M40 32Q30 66 40 104M64 30V104M88 32Q98 66 88 104", "#BF5E22", 3.5), dinner=lines("M40 32Q30 66 40 104M64 30V104M88 32Q98 66 88 104", DD, 3.5))
basket = shape("M12 60H116L104 108Q102 112 96 112H32Q26 112 24 108Z", inner="".join(lines(f"M12 {y}H116", "#BF5E22", 3) for y in (74, 88, 100)) + "".join(lines(f"M{x} 60V112", "#BF5E22", 2.5) for x in range(26, 110, 14)), dinner="".join(lines(f"M12 {y}H116", DD, 3) for y in (74, 88, 100)))
def basket_(b, k):
    b.top('<path d="M26 62Q26 18 64 18Q102 18 102 62" fill="none" stroke-width="9"/><path d="M26 62Q26 18 64 18Q102 18 102 62" fill="none" stroke="#E99A3C" stroke-width="4"/>' if not b.dough else '<path d="M26 62Q26 18 64 18Q102 18 102 62" fill="none" stroke="#85634E" stroke-width="6"/>')
    basket(b, k)
sandwich = shape("M12 66Q12 30 64 30Q116 30 116 66V100Q116 106 110 106H18Q12 106 12 100Z", inner='<path d="M12 70H116V80H12Z" fill="#8CCB55"/><path d="M12 80H116V88H12Z" fill="#EE6560"/><path d="M12 88H116V96H12Z" fill="#FFD35C"/>', dinner=f'<path d="M12 76H116M12 88H116" stroke="{DD}" stroke-width="4"/>')
butterfly = shape("M64 40Q80 10 108 20Q122 30 110 56Q122 70 108 88Q92 104 70 82Q66 96 64 100Q62 96 58 82Q36 104 20 88Q6 70 18 56Q6 30 20 20Q48 10 64 40Z", inner=lines("M64 40V98", "#BF5E22", 5) + dots([(36, 40), (92, 40), (40, 78), (88, 78)], 6, "#FFD35C", sw=1.5))
bee = shape(ell(64, 70, 46, 36), inner="".join(f'<path d="M{x} 34V108" stroke="#5A3428" stroke-width="9"/>' for x in (52, 76)), dinner="".join(f'<path d="M{x} 34V108" stroke="{DD}" stroke-width="8"/>' for x in (52, 76)))
def bee_(b, k):
    b.top('<ellipse cx="44" cy="34" rx="16" ry="11" fill="#FFFFFF" stroke-width="3" opacity=".95"/><ellipse cx="82" cy="30" rx="16" ry="11" fill="#FFFFFF" stroke-width="3" opacity=".95"/>', on_dough=False)
    bee(b, k)
bottle = shape("M50 16H78V34Q100 44 100 70V100Q100 110 90 110H38Q28 110 28 100V70Q28 44 50 34Z", inner=lines("M38 60V90", "#FFF6DC", 4))
donut = shape(RING, evenodd=True)
def planet(b, k):
    b.top('<ellipse cx="64" cy="70" rx="60" ry="16" fill="none" stroke-width="10" transform="rotate(-16 64 70)"/><ellipse cx="64" cy="70" rx="60" ry="16" fill="none" stroke="#FFD35C" stroke-width="5" transform="rotate(-16 64 70)"/>' if not b.dough else '<ellipse cx="64" cy="70" rx="60" ry="16" fill="none" stroke="#85634E" stroke-width="7" transform="rotate(-16 64 70)"/>')
    ring(b, k)
    # the ring's front half crosses the donut, so bread and dough both read as a planet and not a plain ring
    b.top('<path d="M4 70A60 16 0 0 0 124 70" fill="none" stroke-width="10" transform="rotate(-16 64 70)"/><path d="M4 70A60 16 0 0 0 124 70" fill="none" stroke="#FFD35C" stroke-width="5" transform="rotate(-16 64 70)"/>' if not b.dough else
          '<path d="M4 70A60 16 0 0 0 124 70" fill="none" stroke="#85634E" stroke-width="14" transform="rotate(-16 64 70)"/><path d="M4 70A60 16 0 0 0 124 70" fill="none" stroke="#D8BE98" stroke-width="8" transform="rotate(-16 64 70)"/>')
def antlers(b, k):
    b.top('<path d="M40 44Q30 28 36 14M36 28L24 22M88 44Q98 28 92 14M92 28L104 22" fill="none" stroke-width="8"/><path d="M40 44Q30 28 36 14M36 28L24 22M88 44Q98 28 92 14M92 28L104 22" fill="none" stroke="#A9693F" stroke-width="4"/>')
    roll(b, k)
    b.top('<circle cx="64" cy="76" r="8" fill="#EE6560" stroke-width="2.5"/>')
def comet(b, k):
    # The dough keeps the tail as twisted strands of dough, or it is a plain ball that could be any bun's.
    if b.dough:
        b.shadow(52)
        b.s.form("M50 52Q30 40 10 32Q6 38 12 42Q30 52 48 62ZM48 66Q26 64 6 62Q4 70 10 72Q28 74 48 74ZM52 80Q34 88 16 96Q16 104 24 102Q40 94 56 86Z", DOUGH, stroke=DLINE, shade=(-2, -3), shade_op=.1, sw=3)
        b.part(circ(80, 66, 34), kind=k, base=False, dinner=lines("M64 46Q80 58 76 74Q72 88 90 94M86 36Q98 50 100 66", DD, 3))
        return
    b.top('<path d="M60 60L8 30M58 72L4 62M62 80L16 98" fill="none" stroke="#FFD35C" stroke-width="8" opacity=".9"/>', on_dough=False)
    b.shadow(40); b.part(circ(80, 66, 34), kind=k, base=False, inner=lines("M60 60Q70 48 84 48", "#FFF6DC", 4), dinner="")
def potion(b, k):
    bottle(b, k)
def carousel(b, k):
    cake(b, k, ("#FFFFFF", "#5DB4EC"))
    b.top('<path d="M30 40L64 10L98 40Z" fill="#EE6560" stroke-width="3"/><path d="M64 10V4" stroke-width="3"/>', on_dough=False)
def ferris(b, k):
    wheel(b, k)
    b.top("".join(f'<circle cx="{64 + 50 * math.cos(math.radians(a)):.0f}" cy="{64 + 50 * math.sin(math.radians(a)):.0f}" r="7" fill="{c}" stroke-width="2.5"/>' for a, c in zip(range(0, 360, 60), ["#EE6560", "#FFD35C", "#5DB4EC", "#8CCB55", "#B288EA", "#FFB0AC"])))
def coaster(b, k):
    baguette(b, k)
    b.top('<path d="M10 80Q40 30 64 60T118 30" fill="none" stroke="#EE6560" stroke-width="5"/>', on_dough=False)
def jackpie(b, k):
    # a pie, not a pumpkin: the round dish in pumpkin filling with the lantern's face cut in its crust
    b.shadow(56); b.part(ell(64, 72, 54, 36), kind=k, base=False, inner="", dinner="")
    b.top(f'<path d="{ell(64, 70, 44, 27)}" fill="#FF9A3C" stroke-width="3"/>')
    b.top('<path d="M38 64L48 54L56 66ZM72 66L80 54L90 64ZM38 80Q64 96 90 80Q78 86 72 82L68 90L60 82L56 90L50 82Q42 86 38 80Z" fill="#5A3428" stroke="none"/>')
    b.top('<path d="M64 44Q62 34 70 30" fill="none" stroke="#5C9E3F" stroke-width="6"/>')
def jack(b, k):
    pumpkin(b, k)
    b.top('<path d="M36 58L46 48L54 60ZM74 60L82 48L92 58ZM36 78Q64 98 92 78Q80 84 72 80L68 88L60 80L56 88L50 80Q42 84 36 78Z" fill="#5A3428" stroke="none"/>')

# ---- markings -------------------------------------------------------------------------------------------------------
def T(svg, dough=True): return (svg, dough)
def m_dots(col, pts=((44, 50), (66, 40), (86, 52), (56, 64), (78, 68), (36, 66)), r=4.5): return T(dots(pts, r, col, sw=1.8))
def m_drizzle(col): return T(f'<path d="M22 60Q40 48 58 60T106 56" fill="none" stroke="{col}" stroke-width="6" opacity=".95"/><path d="M58 60q2 10-1 14" fill="none" stroke="{col}" stroke-width="5"/>', False)
def m_icing(col): return T(f'<path d="M26 56Q40 42 64 42Q88 42 102 56Q96 64 90 58Q84 68 76 60Q68 70 60 60Q52 68 44 60Q36 66 26 56Z" fill="{col}" stroke-width="3"/>', False)
def m_sugar(): return T('<path d="M40 50h.1M58 42h.1M80 48h.1M48 66h.1M72 62h.1M92 64h.1" fill="none" stroke="#FFFFFF" stroke-width="5"/>', False)
def m_leaf(x=64, y=40): return T(f'<path d="M{x} {y}Q{x + 14} {y - 14} {x + 24} {y - 4}Q{x + 12} {y + 8} {x} {y}Z" fill="#8CCB55" stroke-width="2.5"/><path d="M{x} {y}Q{x - 14} {y - 12} {x - 22} {y - 2}Q{x - 10} {y + 8} {x} {y}Z" fill="#5C9E3F" stroke-width="2.5"/>')
def m_motif(season, x=64, y=66, k=.55): return T(f'<g>{motif(season, x, y, k)}</g>')
def m_band(col): return T(f'<path d="M14 80Q64 94 114 80" fill="none" stroke="{col}" stroke-width="9"/>')
def m_fruit(col, x=64, y=48, r=10): return T(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{col}" stroke-width="2.5"/><path d="M{x - 4} {y - 4}q3-3 6-2" fill="none" stroke="#FFFFFF" stroke-width="2.5"/>')
def m_cream(col="#FFFFFF"): return T(f'<path d="M30 52Q30 36 46 38Q50 24 64 28Q78 24 82 38Q98 36 98 52Q64 60 30 52Z" fill="{col}" stroke-width="3"/>', False)
def m_stripes(col):
    """Stripes clipped to the form drawn last, so they wrap it."""
    def f(b):
        c = col if not b.dough else "#E8D2B0"
        b.s.add(f'<g clip-path="url(#s{b.s.n}c)">' + "".join(f'<path d="M{x} 0L{x + 40} 128" stroke="{c}" stroke-width="7" opacity=".85"/>' for x in range(-20, 128, 18)) + "</g>")
    return f
def m_spots(col): return T(dots([(40, 56), (64, 46), (88, 56), (52, 80), (78, 80)], 6, col, stroke="none", sw=0))
def m_crown(season): return (crown(64, 30, .9) + f'<g>{motif(season, 64, 78, .5)}</g>' + twinkles([(14, 30, 7), (114, 34, 8), (112, 100, 5)]), "king:" + season)
def m_kingdough(season): return T(f'<g opacity=".9">{motif(season, 64, 78, .5)}</g>')
def m_glaze(col): return T(f'<path d="{ell(64, 62, 40, 18)}" fill="{col}" stroke="none" opacity=".55"/>', False)
def m_stars(col="#FFD35C"): return T("".join(f'<path d="{star(x, y, 7, 3)}" fill="{col}" stroke-width="2"/>' for x, y in [(40, 52), (64, 42), (88, 52)]))
def m_swirlcol(col): return T(lines(SP, col, 5))

# A yule log has a cut branch standing up from its bark; its dough keeps the branch and the bark grooves.
YULE = "M14 60Q14 46 28 46H58V30Q58 22 66 22H80Q88 22 88 30V46H100Q114 46 114 60V94Q114 108 100 108H28Q14 108 14 94Z"
BARK = "M24 62Q40 58 52 64M30 90Q46 84 62 92M64 78Q78 74 90 80M22 76Q30 74 36 78"
def yule(b, k):
    b.shadow(56)
    b.part(YULE, kind=k, base=False, inner=lines(BARK, "#2E1A12", 3) + '<ellipse cx="100" cy="77" rx="12" ry="28" fill="#FFE0A0"/>' + lines("M100 62a4 6 0 1 1 0 12a8 12 0 1 0 0-20", "#8A5A3A", 2.5) + '<ellipse cx="73" cy="26" rx="13" ry="5" fill="#FFE0A0"/>',
           dinner=lines(BARK, DD, 3) + f'<ellipse cx="100" cy="77" rx="12" ry="28" fill="none" stroke="{DD}" stroke-width="3"/><ellipse cx="73" cy="26" rx="13" ry="5" fill="none" stroke="{DD}" stroke-width="3"/>')
# A roulade shows its spiral on the cut face, and wears piped cream and a chestnut; the dough keeps the spiral.
ROUL = "M20 56Q20 40 40 40H96Q112 40 112 58V92Q112 108 96 108H40Q20 108 20 92Z"
RSP = _spiral(44, 74, 2.2, 2, 20)
def roulade(b, k):
    b.shadow(52)
    b.part(ROUL, kind=k, base=False, inner=lines("M66 48Q84 44 104 50M70 96Q88 92 104 98", "#4E2A1E", 3))
    b.top(f'<ellipse cx="44" cy="74" rx="26" ry="32" fill="{"#FFF6E2" if not b.dough else DOUGH}" stroke="{DLINE if b.dough else "#5A3428"}" stroke-width="3"/>' + lines(RSP, DD if b.dough else "#8A5A3A", 4))
def m_chestnut(x=86, y=34): return T(f'<path d="M{x - 11} {y + 6}Q{x - 12} {y - 8} {x} {y - 12}Q{x + 12} {y - 8} {x + 11} {y + 6}Q{x} {y + 10} {x - 11} {y + 6}Z" fill="#8A4A2A" stroke-width="2.5"/><path d="M{x - 10} {y + 4}Q{x} {y + 8} {x + 10} {y + 4}" fill="none" stroke="#E6C094" stroke-width="3"/>')
def m_piping(col="#FFFFFF"): return T("".join(f'<path d="M{x - 9} 44Q{x - 10} 32 {x} 30Q{x + 10} 32 {x + 9} 44Z" fill="{col}" stroke-width="2.5"/>' for x in (62, 82, 102)), False)
def m_bow(col="#D94A4A"): return T(f'<path d="M64 38Q44 18 38 30Q36 42 64 38Q92 42 90 30Q84 18 64 38Z" fill="{col}" stroke-width="3"/><circle cx="64" cy="37" r="5" fill="{col}" stroke-width="2.5"/>')
def m_nutmeg(): return T(dots([(46, 44), (60, 38), (76, 42), (88, 50), (54, 52), (70, 50)], 1.8, "#A9693F", stroke="none", sw=0))
# The last king breads of three stages: a cowboy hat, a twelve-pointed sunburst and a cauldron.
hat = shape("M6 86Q6 74 24 76Q30 78 36 80L40 46Q42 30 54 34Q60 38 64 32Q68 38 74 34Q86 30 88 46L92 80Q98 78 104 76Q122 74 122 86Q118 100 64 102Q10 100 6 86Z", inner='<path d="M38 70Q64 78 90 70L92 80Q64 88 36 80Z" fill="#8A4A2A"/>' + lines("M48 44Q50 38 56 38", "#FFF6DC", 4), dinner=lines("M38 72Q64 80 90 72", DD, 4))
burst = shape(star(64, 66, 56, 42, 12), inner='<circle cx="64" cy="66" r="30" fill="#FFE89C" opacity=".6"/>' + lines("M44 52Q48 44 56 40", "#FFF6DC", 4), dinner=f'<circle cx="64" cy="66" r="30" fill="none" stroke="{DD}" stroke-width="3"/>')
cauldron = shape("M14 52H114V60Q114 70 108 72Q112 96 92 106L96 116H82L80 110Q64 114 48 110L46 116H32L36 106Q16 96 20 72Q14 70 14 60Z", inner='<path d="M14 52H114V60Q64 70 14 60Z" fill="#8CCB55"/>' + dots([(44, 48), (70, 44), (90, 50)], 6, "#A5DFCB", sw=2), dinner=lines("M16 60Q64 70 112 60", DD, 4))

# key: (silhouette, crust, [markings]); king breads get m_crown on top of their silhouette
S = {}
def stage(season, rows): 
    for k, v in rows.items(): S[k] = (season, *v)
stage("Hawaii", {
 "pineapple-bun": (melon, "golden", [m_leaf(64, 34)]), "coconut-roll": (roll, "cream", [m_sugar(), m_dots("#FFFFFF", r=3)]), "mango-danish": (lambda b, k: danish(b, k, "#FFB238"), "crust", []),
 "taro-swirl": (swirl, "pink", [m_swirlcol("#B288EA")]), "sunset-luau-loaf": (kingloaf, "golden", [m_crown("Hawaii")]), "macadamia-bread": (oval, "crust", [m_dots("#FFF0C8", r=5)]),
 "guava-twist": (twist, "pink", [m_drizzle("#FF7F7A")]), "hibiscus-tart": (lambda b, k: tart(b, k, "#FF7F7A"), "crust", [m_motif("Hawaii", 64, 70, .5)]), "passionfruit-puff": (puff, "puff", [m_cream("#FFD35C"), m_dots("#5A3428", ((50, 46), (60, 38), (74, 44), (66, 52), (84, 50)), 2.2)]),
 "volcano-cake-bread": (volcano, "choc", [m_crown("Hawaii")]), "banana-leaf-bread": (leaf, "green", []), "lilikoi-cream-roll": (log, "golden", [m_dots("#FFD35C", ((40, 60), (60, 70)), 4)]),
 "sea-salt-caramel-bun": (bun, "golden", [T(m_glaze("#C97A2A")[0]), m_sugar()]), "surfboard-baguette": (surf, "crust", []), "aloha-crown": (flower, "golden", [m_crown("Hawaii")])})
stage("Winter", {
 "snowball-roll": (roll, "cream", [m_sugar(), m_icing("#FFFFFF")]), "cocoa-bun": (bun, "choc", [m_dots("#FFF7E6", r=3)]), "cinnamon-star": (star_, "crust", [m_sugar()]),
 "chestnut-loaf": (loaf, "dark", [m_fruit("#8A5A3A", 64, 40, 10)]), "sled-loaf": (sled_, "crust", [m_crown("Winter")]), "maple-snow-twist": (twist, "golden", [m_drizzle("#FFFFFF")]),
 "mitten-bun": (mitten, "pink", []), "cranberry-scone": (scone, "crust", [m_dots("#C5454C")]), "hot-chocolate-puff": (puff, "choc", [m_cream()]),
 "igloo-brioche": (igloo, "cream", [m_crown("Winter")]), "pine-cone-bread": (pinecone, "dark", []), "frosted-plum-roll": (brioche, "pink", [m_dots("#845CC4", ((40, 72), (64, 80), (88, 72)), 7)]),
 "honey-ginger-loaf": (oval, "golden", [m_drizzle("#F2A23A")]), "aurora-roll": (swirl, "green", [m_swirlcol("#B288EA")]), "snow-queen-crown": (snowflake, "cream", [m_crown("Winter")])})
stage("Garden", {
 "herb-roll": (roll, "crust", [m_leaf(64, 50)]), "carrot-bun": (carrot, "golden", [m_leaf(30, 34)]), "pea-pod-bread": (peapod, "green", []),
 "zucchini-loaf": (loaf, "green", [m_stripes("#5C9E3F")]), "sunflower-loaf": (sunflower, "golden", [m_crown("Garden")]), "tomato-focaccia": (flat, "crust", [m_dots("#EE4E56", ((34, 58), (62, 70), (90, 58), (46, 88), (80, 90)), 6)]),
 "rosemary-knot": (knot, "crust", [m_leaf(64, 60)]), "berry-basket-tart": (lambda b, k: tart(b, k, "#FFF0C8"), "crust", [m_dots("#4A5CA8", ((40, 68), (56, 64), (72, 64), (88, 68)), 5)]), "lavender-scone": (scone, "cream", [m_dots("#B288EA")]),
 "watering-can-brioche": (wcan, "pale", [m_crown("Garden")]), "honey-bee-bun": (bee_, "golden", []), "rhubarb-danish": (lambda b, k: danish(b, k, "#EE6560"), "crust", []),
 "mint-leaf-roll": (leaf, "green", [m_icing("#A5DFCB")]), "pumpkin-patch-pie": (lambda b, k: pie(b, k, "#F2A23A"), "crust", []), "garden-crown": (basket_, "crust", [m_crown("Garden")])})
stage("Blossom", {
 "sakura-roll": (roll, "pink", [m_motif("Blossom", 64, 60, .45)]), "strawberry-cream-bun": (bun, "pale", [T(m_cream()[0]), m_fruit("#EE4E56", 64, 40, 8)]), "petal-melon-bun": (melon, "pink", []),
 "matcha-swirl": (swirl, "green", [m_swirlcol("#5C9E3F")]), "blossom-basket-loaf": (basket_, "pale", [m_crown("Blossom")]), "red-bean-bun": (oval, "dark", [m_dots("#FFF7E6", ((56, 66), (64, 60), (72, 66), (64, 72)), 3.5)]),
 "plum-blossom-tart": (lambda b, k: tart(b, k, "#FFB7C8"), "crust", [m_motif("Blossom", 64, 68, .4)]), "honey-butterfly-bread": (butterfly, "golden", []), "cherry-danish": (lambda b, k: danish(b, k, "#C5454C"), "crust", []),
 "picnic-sandwich-loaf": (sandwich, "pale", [m_crown("Blossom")]), "yuzu-brioche": (brioche, "golden", [m_fruit("#FFE14E", 96, 36, 12)]), "lilac-cream-puff": (puff, "pink", [m_cream("#E6D6FF")]),
 "spring-rain-roll": (log, "cream", [T("".join(f'<path d="M{x} {y - 9}Q{x + 6} {y - 1} {x + 5} {y + 3}Q{x} {y + 8} {x - 5} {y + 3}Q{x - 6} {y - 1} {x} {y - 9}Z" fill="#5DB4EC" stroke-width="2"/>' for x, y in ((28, 62), (48, 84), (66, 58), (80, 86))))]), "petal-layer-cake-bread": (lambda b, k: cake(b, k, ("#FFF7E6", "#FF9EB4")), "pale", [m_fruit("#EE4E56", 64, 36, 8)]), "blossom-crown": (flower, "pink", [m_crown("Blossom")])})
stage("AmusementPark", {
 "popcorn-roll": (popcorn, "cream", []), "candy-apple-bun": (bun, "pink", [m_glaze("#EE4E56"), T('<path d="M64 44V20" stroke-width="5"/><path d="M64 44V20" stroke="#E3A968" stroke-width="2.5"/>')]), "churro-twist": (twist, "crust", [m_sugar()]),
 "cotton-candy-bun": (cotton, "pink", [T('<path d="M64 80V116" stroke-width="7"/><path d="M64 80V116" stroke="#FFF7E6" stroke-width="3"/>')]), "carousel-cake-bread": (carousel, "pale", [m_crown("AmusementPark")]),
 "pretzel-wheel": (pwheel, "crust", []), "balloon-brioche": (balloon, "pink", []), "caramel-corn-loaf": (loaf, "golden", [m_dots("#F2A23A", r=5)]),
 "ticket-stub-cookie-bread": (ticket, "pale", [m_stars("#EE6560")]), "ferris-wheel-loaf": (ferris, "crust", [m_crown("AmusementPark")]), "funnel-cake-roll": (cookie, "golden", [m_sugar(), T(lines("M30 60Q50 44 64 62Q78 80 98 62M36 80Q56 66 70 84", "#BF5E22", 4))]),
 "rainbow-swirl": (swirl, "cream", [T("".join(lines(f"M{64 - r} 66A{r} {r} 0 0 1 {64 + r} 66", c, 5) for r, c in [(40, "#EE6560"), (32, "#FFB238"), (24, "#FFD35C"), (16, "#8CCB55"), (8, "#5DB4EC")]))]),
 "fireworks-puff": (puff, "puff", [m_stars("#B288EA")]), "roller-coaster-baguette": (coaster, "crust", []), "funfair-crown": (star_, "golden", [m_crown("AmusementPark")])})
stage("Western", {
 "cornbread-roll": (flat, "golden", []), "biscuit-bun": (bun, "pale", [T(lines("M20 76H108", "#D98A3E", 4))]), "cactus-bread": (cactus, "green", []),
 "honey-sourdough": (oval, "golden", [m_drizzle("#F2A23A")]), "horseshoe-loaf": (horseshoe, "crust", [m_crown("Western")]), "campfire-flatbread": (flatbread, "dark", [T('<path d="M52 70Q56 52 64 60Q70 46 76 70Z" fill="#FFB238" stroke-width="2.5"/>')]),
 "pecan-pie-bun": (lambda b, k: pie(b, k, "#8E4E2C"), "crust", []), "sheriff-star-cookie": (star_, "golden", [m_dots("#FFF7E6", ((64, 66),), 6)]), "apple-cobbler-bread": (lambda b, k: tart(b, k, "#F2A23A"), "crust", [m_dots("#EE6560", ((44, 70), (64, 66), (84, 70)), 5)]),
 "wagon-wheel-loaf": (wheel, "crust", [m_crown("Western")]), "desert-rose-twist": (twist, "pink", [m_motif("Blossom", 64, 62, .4)]), "molasses-brown-bread": (loaf, "choc", [T('<path d="M24 50Q40 40 58 48T104 46" fill="none" stroke="#2E1A12" stroke-width="6"/>', False), m_dots("#F5E8D0", ((38, 40), (52, 34), (66, 30), (80, 34), (94, 40), (60, 44), (76, 42)), 3)]),
 "gold-nugget-bun": (puff, "crust", [m_dots("#FFD35C", ((44, 62), (64, 52), (84, 62)), 7)]), "sunset-canyon-cake": (lambda b, k: cake(b, k, ("#FFB238", "#EE6560")), "crust", []), "frontier-crown": (hat, "golden", [m_crown("Western")])})
stage("Space", {
 "moon-roll": (moon, "cream", []), "star-bun": (star_, "golden", []), "comet-twist": (comet, "golden", []),
 "crater-bagel": (crater, "cream", []), "rocket-loaf": (rocket, "pale", [m_crown("Space")]), "stardust-scone": (scone, "cream", [m_stars()]),
 "nebula-swirl": (swirl, "pink", [m_swirlcol("#B288EA")]), "ringed-planet-donut": (planet, "pink", []), "astronaut-puff": (puff, "cream", [T('<circle cx="64" cy="62" r="16" fill="#A8DBF6" stroke-width="3"/>')]),
 "ufo-brioche": (ufo, "pale", [m_crown("Space")]), "meteor-melon-bun": (melon, "green", [m_dots("#845CC4", ((40, 50), (80, 56)), 5)]), "galaxy-danish": (lambda b, k: danish(b, k, "#3F4A86"), "crust", [m_stars("#FFFFFF")]),
 "moon-cheese-loaf": (loaf, "golden", [m_spots("#D9A62A")]), "space-station-cake": (lambda b, k: cake(b, k, ("#C4D3DB", "#5FD0C8")), "cream", []), "cosmos-crown": (burst, "golden", [m_crown("Space")])})
stage("Halloween", {
 "pumpkin-roll": (pumpkin, "golden", []), "ghost-bun": (ghost, "cream", [T('<ellipse cx="50" cy="56" rx="6" ry="8" fill="#5A3428" stroke="none"/><ellipse cx="78" cy="56" rx="6" ry="8" fill="#5A3428" stroke="none"/>')]), "bat-wing-twist": (batwing, "choc", []),
 "spiderweb-bagel": (ring, "choc", [T(lines("M64 24V52M64 80V106M14 66H46M82 66H114M30 36L50 56M98 36L78 56M30 96L50 76M98 96L78 76", "#FFFFFF", 2.5))]), "witch-hat-loaf": (witchhat, "choc", [m_crown("Halloween")]), "candy-corn-scone": (scone, "golden", [T('<path d="M34 86H94L88 100H40Z" fill="#FFFFFF" stroke="none"/><path d="M46 62H82L88 78H40Z" fill="#FF9A3C" stroke="none"/>')]),
 "black-cat-brioche": (brioche, "choc", [T('<path d="M50 30L54 16L60 26ZM68 26L74 16L78 30Z" fill="#4E2A1E" stroke-width="2.5"/>')]), "mummy-roll": (roll, "cream", [m_stripes("#FFFFFF"), T('<circle cx="52" cy="62" r="4" fill="#5A3428" stroke="none"/><circle cx="76" cy="62" r="4" fill="#5A3428" stroke="none"/>')]),
 "potion-puff": (potion, "pink", [T('<path d="M28 74H100V100Q100 110 90 110H38Q28 110 28 100Z" fill="#8CCB55" opacity=".85"/>')]), "haunted-house-cake": (house, "choc", [m_crown("Halloween")]),
 "caramel-apple-knot": (knot, "golden", [m_drizzle("#C97A2A")]), "skull-sugar-cookie": (skull, "cream", []), "midnight-cocoa-loaf": (loaf, "choc", [m_stars("#FFE9A8")]),
 "jack-o-lantern-pie": (jackpie, "crust", []), "spooky-crown": (cauldron, "choc", [m_crown("Halloween")])})
stage("Xmas", {
 "gingerbread-roll": (roll, "dark", [T(m_icing("#FFFFFF")[0])]), "candy-cane-twist": (twist, "cream", [m_stripes("#D94A4A")]), "snowflake-cookie-bread": (snowflake, "golden", []),
 "holly-berry-bun": (bun, "crust", [m_leaf(64, 46), m_dots("#D94A4A", ((58, 44), (70, 44)), 5)]), "reindeer-loaf": (antlers, "crust", [m_crown("Xmas")]), "spiced-fruit-stollen": (stollen, "crust", [m_sugar(), m_dots("#C5454C", ((34, 84), (60, 90), (90, 84)), 4)]),
 "mistletoe-brioche": (brioche, "pale", [m_leaf(92, 30)]), "bell-shaped-bun": (bell, "golden", []), "eggnog-puff": (puff, "cream", [m_cream("#FFF3C8"), m_nutmeg()]),
 "yule-log-cake": (yule, "choc", [m_crown("Xmas")]), "chestnut-cream-roll": (roulade, "dark", [m_piping(), m_chestnut()]), "star-anise-braid": (braid, "crust", [m_stars("#8A5A3A")]),
 "present-box-brioche": (present, "pale", [m_bow("#EE6560")]), "christmas-tree-cake": (tree, "green", []), "christmas-star-crown": (star_, "golden", [m_crown("Xmas")])})

MILKS = {"coconut-milk": ("#8A5A3A", "#FFF7E6"), "pineapple-milk": ("#FFD35C", "#FFE9A0"), "tropical-sunrise-milk": ("#FF7F7A", "#FFB238"),
         "warm-milk": ("#F2A23A", "#FFF3C8"), "cocoa-milk": ("#7A4430", "#C98E5A"), "marshmallow-milk": ("#FFB0AC", "#FFFFFF"),
         "oat-milk": ("#D9A066", "#F5E8D0"), "mint-milk": ("#4DB3A5", "#A5DFCB"), "elderflower-milk": ("#FFF7E6", "#F3F0C8"),
         "sakura-milk": ("#FF9EB4", "#FFD2DC"), "matcha-milk": ("#5C9E3F", "#BFE2A0"), "strawberry-blossom-milk": ("#EE4E56", "#FFC8CC"),
         "banana-milk": ("#FFD35C", "#FFF0A8"), "bubblegum-milk": ("#FF7FA0", "#FFC2D4"), "rainbow-milkshake": ("#B288EA", "#FFE0A0"),
         "buttermilk": ("#F2A23A", "#FFF6DC"), "caramel-milk": ("#C97A2A", "#F6D09A"), "campfire-cocoa": ("#EE6560", "#A0623E"),
         "moon-milk": ("#3F4A86", "#E8EEFF"), "blueberry-nebula-milk": ("#4A5CA8", "#C7A6F2"), "stardust-milk": ("#845CC4", "#FFF3C8"),
         "pumpkin-spice-milk": ("#FF9A3C", "#FFD6A0"), "purple-potion-milk": ("#6A4A94", "#C7A6F2"), "moonlit-caramel-milk": ("#3A2A5E", "#F6D09A"),
         "cinnamon-milk": ("#A9693F", "#F6D8B0"), "peppermint-milk": ("#D94A4A", "#FFFFFF"), "eggnog": ("#3F8F5E", "#FFF3C8")}
SEASON_OF_MILK = {}
for i, k in enumerate(MILKS): SEASON_OF_MILK[k] = ["Hawaii", "Winter", "Garden", "Blossom", "AmusementPark", "Western", "Space", "Halloween", "Xmas"][i // 3]

# The last four breads of a stage before its king are its richest: they catch the light.
RICH = {k for season in set(v[0] for v in S.values()) for k in [k for k, v in S.items() if v[0] == season][10:14]}
def write():
    for key, (season, fn, kind, marks) in S.items():
        for dough in (False, True):
            s = Svg(128, 128, 4); b = B(s, dough, key)
            fn(b, kind)
            for m in marks:
                if callable(m): m(b); continue
                svg, keep = m
                if isinstance(keep, str):  # a king bread: its dough keeps the stage emblem in place of the crown
                    s.add(m_kingdough(season)[0] if dough else svg)
                elif not dough or keep: s.add(svg)
            if key in RICH and not dough and not any(isinstance(m, tuple) and isinstance(m[1], str) for m in marks):
                s.add(BB.twinkles([(16, 24, 7), (112, 96, 5)]))
            text = s.text()
            if dough: open(os.path.join(ART, "Dough", key + "_Dough.svg"), "w").write(text)
            else:
                open(os.path.join(ART, "Bread", key + ".svg"), "w").write(text)
                open(os.path.join(ART, "BreadBig", key + ".svg"), "w").write(text.replace('width="128" height="128"', 'width="256" height="256"', 1))
    for key, (cap, label) in MILKS.items():
        s = Svg(128, 128, 4)
        BB.milk(s, cap, "#FFFFFF", False, shape=list(MILKS).index(key) % 3, label=label)
        s.add(motif(SEASON_OF_MILK[key], 100, 24, .34))
        t = s.text()
        open(os.path.join(ART, "Bread", key + ".svg"), "w").write(t)
        open(os.path.join(ART, "BreadBig", key + ".svg"), "w").write(t.replace('width="128" height="128"', 'width="256" height="256"', 1))
write()
