"""Each stage's own floor furniture: trays, stands, counter, bench, the three decorations and the sticker.

A stage is a place, so each of these has its own build (bamboo, ice, crates, lacquer, a circus drum, a barrel, a
console, a crooked table, a present) and not the main stage's drawing in the stage's colours."""
from kit import *
from seasons import C, NUM, SC, motif

def _grain(x0, x1, ys, col, op=.5):
    return "".join(f'<path d="M{x0} {y}Q{(x0 + x1) / 2} {y + 3} {x1} {y}" fill="none" stroke="{col}" stroke-width="2" opacity="{op}"/>' for y in ys)

def _bulbs(xs, y, r=4):
    cols = ["#FFD35C", "#FFF7E6", "#EE6560", "#5DB4EC"]
    return "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{cols[i % 4]}" stroke-width="2"/>' for i, x in enumerate(xs))

def _web(x, y, k, col="#FFFFFF", op=.8):
    """A corner cobweb, its corner at x, y, opening down and right (mirror with a negative k)."""
    return (f'<g transform="translate({x} {y}) scale({k} {abs(k)})" fill="none" stroke="{col}" stroke-width="{2 / abs(k):.1f}" opacity="{op}">'
            '<path d="M0 0L40 0M0 0L34 20M0 0L20 34M0 0L0 40"/><path d="M12 0Q12 8 10 10Q8 12 0 12M26 0Q26 14 22 20Q14 26 0 26"/></g>')

def _holly(x, y, k=1.0):
    return (f'<g transform="translate({x} {y}) scale({k})" stroke-width="2.5"><path d="M0 0Q-10-10-22-4Q-14 0-16 8Q-6 2 0 0Z" fill="#3F8F5E"/>'
            '<path d="M0 0Q10-10 22-4Q14 0 16 8Q6 2 0 0Z" fill="#3F8F5E"/><circle cx="-4" cy="2" r="5" fill="#D94A4A"/><circle cx="5" cy="3" r="5" fill="#D94A4A"/></g>')

def _snowcap(x0, x1, y, depth=8):
    n = max(2, int((x1 - x0) / 18)); step = (x1 - x0) / n
    d = f"M{x0 - 2} {y + 2}Q{x0 - 2} {y - depth} {x0 + step / 2} {y - depth}H{x1 - step / 2}Q{x1 + 2} {y - depth} {x1 + 2} {y + 2}"
    d += "".join(f"Q{x1 - step * (i + .5):.1f} {y + (depth if i % 2 else depth * .6):.1f} {x1 - step * (i + 1):.1f} {y + 2}" for i in range(n)) + "Z"
    return d

# ---------------------------------------------------------------- trays (128 x 84, the kitchen's merge slots)
def tray(s, season):
    c = C[season]
    s.shadow(64, 78, 56, 5)
    if season == "Main":
        s.form(rr(4, 6, 120, 70, 16), "#C4D3DB", gloss="M14 14H30")
        s.form(rr(14, 14, 100, 52, 10), "#5E7A8C", sw=2.5, inner=''.join(f'<circle cx="{22 + (i * 37) % 90}" cy="{22 + (i * 23) % 40}" r="1.6" fill="#FFFFFF" opacity=".5"/>' for i in range(9)), shade=None)
    elif season == "Hawaii":
        # a bamboo mat: round poles end to end, the cane's nodes showing
        s.form(rr(6, 10, 116, 64, 12), "#E9CF98", sw=3, inner="".join(f'<path d="M6 {y}H122" stroke="#C9A468" stroke-width="2"/>' for y in range(18, 74, 8)) + '<path d="M44 10V74M84 10V74" stroke="#C9A468" stroke-width="2" opacity=".6"/>')
        for y in (8, 72):
            s.form(rr(0, y - 5, 128, 10, 5), "#D9B27A", sw=2.5, inner="".join(f'<path d="M{x} {y - 5}V{y + 5}" stroke="#A9793F" stroke-width="2"/>' for x in (22, 64, 106)), shade=None)
        s.add(motif("Hawaii", 112, 62, .3))
    elif season == "Winter":
        # a slab of ice with snow along its back edge
        s.form(rr(4, 10, 120, 64, 14), "#CFEAF6", stroke="#7FA9C4", inner='<path d="M4 56H124V74H4Z" fill="#A8D4EA"/><path d="M20 24L36 40L30 52M90 30L104 44" fill="none" stroke="#FFFFFF" stroke-width="2.5" opacity=".9"/>', gloss="M14 20L24 30")
        s.form(_snowcap(6, 122, 12, 8), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None)
        s.add(motif("Winter", 112, 64, .26))
    elif season == "Garden":
        # a shallow seed crate: plank sides, nail heads, a burlap bed
        s.form(rr(4, 8, 120, 68, 8), "#C98E5A", stroke=SC, inner='<rect x="4" y="40" width="120" height="2" fill="#A9693F"/>')
        s.form(rr(14, 16, 100, 50, 6), "#DCC08E", sw=2.5, shade=None, inner="".join(f'<path d="M{x} 16V66" stroke="#C4A470" stroke-width="1.6"/>' for x in range(20, 114, 7)) + "".join(f'<path d="M14 {y}H114" stroke="#C4A470" stroke-width="1.6"/>' for y in range(22, 66, 7)))
        s.add("".join(f'<circle cx="{x}" cy="{y}" r="2.2" fill="#5A3428" stroke="none" opacity=".6"/>' for x in (9, 119) for y in (14, 70)))
        s.add('<path d="M110 70V56" stroke="#5C9E3F" stroke-width="3"/><path d="M110 58Q100 50 98 58Q104 62 110 58ZM110 58Q120 50 122 58Q116 62 110 58Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>')
    elif season == "Blossom":
        # a lacquered tray, red rim and gold line, petals on a deep plum ground
        s.form(rr(4, 6, 120, 70, 20), "#C5454C", gloss="M16 14H34", inner='<rect x="4" y="60" width="120" height="16" fill="#8A2E36" opacity=".5"/>')
        s.form(rr(14, 15, 100, 50, 13), "#7A3A4E", sw=2.5, shade=None, inner="".join(motif("Blossom", x, y, .22) for x, y in [(30, 28), (92, 50), (64, 22)]))
        s.add('<path d="M20 20Q20 12 28 12H100Q108 12 108 20" fill="none" stroke="#FFD35C" stroke-width="2"/>')
    elif season == "AmusementPark":
        # a circus tray: candy stripes round the rim, a ring of bulbs, a sky-blue bed with stars
        s.form(rr(4, 6, 120, 70, 16), "#FFF7E6", inner="".join(f'<path d="M{x} 0L{x + 14} 0L{x - 16} 90L{x - 30} 90Z" fill="#EE6560"/>' for x in range(0, 170, 28)))
        s.form(rr(16, 16, 96, 50, 10), "#7FC8F0", sw=2.5, shade=None, inner="".join(f'<path d="{star(x, y, 5, 2.2)}" fill="#FFFFFF" opacity=".7"/>' for x, y in [(30, 28), (60, 50), (92, 30), (84, 56)]))
        s.add(_bulbs([18, 40, 64, 88, 110], 6, 3.5) + _bulbs([18, 40, 64, 88, 110], 76, 3.5))
    elif season == "Western":
        # a board of rough planks bound with rope at the corners
        s.form(rr(4, 8, 120, 68, 6), "#C98E5A", stroke=SC, inner=_grain(4, 124, (24, 42, 60), "#8E5030") + '<path d="M4 30H124M4 52H124" stroke="#8E5030" stroke-width="2.5"/>', gloss="M12 16H26")
        for x in (12, 116):
            s.add(f'<path d="M{x - 6} 10L{x + 6} 22M{x - 6} 16L{x + 6} 28M{x - 6} 58L{x + 6} 70M{x - 6} 64L{x + 6} 76" stroke="#E6C58A" stroke-width="4"/>')
        s.add(motif("Western", 110, 44, .22))
    elif season == "Space":
        # a hull panel: rivets, a navy screen, a lit edge
        s.form("M14 6H114L124 16V66L114 76H14L4 66V16Z", "#A8B3D8", stroke=SC, gloss="M16 12H30")
        s.form(rr(16, 16, 96, 50, 6), "#2E2F6A", sw=2.5, shade=None, inner="".join(f'<circle cx="{22 + (i * 37) % 86}" cy="{22 + (i * 17) % 40}" r="1.6" fill="#FFFFFF" opacity=".8"/>' for i in range(10)) + '<path d="M16 62H112" stroke="#5FD0C8" stroke-width="3"/>')
        s.add("".join(f'<circle cx="{x}" cy="{y}" r="2.2" fill="#7A86B0" stroke="none"/>' for x in (10, 118) for y in (20, 41, 62)))
    elif season == "Halloween":
        # a coffin-lid board of purple stone, a cobweb in its corner
        d = "M26 6H102L124 30V58L106 78H22L4 58V30Z"
        s.form(d, "#8E6FA8", stroke=SC, gloss="M30 12H46")
        s.form("M32 16H96L112 34V54L100 68H28L16 54V34Z", "#4A3A6A", sw=2.5, shade=None, inner=_web(16, 34, .55, op=.55))
        s.add(motif("Halloween", 110, 66, .24))
    elif season == "Xmas":
        # a cookie sheet with a candy-cane rim and a sprig of holly
        s.form(rr(4, 6, 120, 70, 16), "#FFFFFF", inner="".join(f'<path d="M{x} 0L{x + 10} 0L{x - 14} 90L{x - 24} 90Z" fill="#D94A4A"/>' for x in range(0, 170, 22)))
        s.form(rr(14, 15, 100, 52, 10), "#3F7A56", sw=2.5, shade=None, inner=''.join(f'<circle cx="{22 + (i * 37) % 90}" cy="{22 + (i * 23) % 40}" r="1.8" fill="#FFFFFF" opacity=".6"/>' for i in range(9)))
        s.add(_holly(108, 66, .6))

# ---------------------------------------------------------------- stands (128 x 132; slot-bread at 64 42, scale .74)
def stand(s, season):
    c = C[season]
    s.shadow(64, 126, 56, 5)
    if season == "Main":
        for lx in (18, 110):
            s.add(f'<path d="M{lx} 96V124" stroke="#5A3428" stroke-width="10"/><path d="M{lx} 96V124" stroke="{c["trim"]}" stroke-width="4"/>')
        s.form(rr(4, 50, 120, 20, 8), c["trim"], gloss="M12 56H26")
        pattern = ''.join(f'<rect x="{8 + i * 16}" y="66" width="8" height="36" fill="{c["cloth"]}"/>' for i in range(8)) + ''.join(f'<rect x="8" y="{74 + j * 16}" width="112" height="8" fill="{c["cloth"]}" opacity=".5"/>' for j in range(2))
        s.form("M8 66H120V98Q112 106 104 98Q96 106 88 98Q80 106 72 98Q64 106 56 98Q48 106 40 98Q32 106 24 98Q16 106 8 98Z", "#FFFFFF", inner=pattern, sw=3)
    elif season == "Hawaii":
        # a tiki table: bamboo legs, a slatted top, a grass skirt
        for lx in (16, 112):
            s.form(rr(lx - 5, 70, 10, 54, 5), "#D9B27A", sw=3, shade=None, inner=f'<path d="M{lx - 5} 92H{lx + 5}M{lx - 5} 110H{lx + 5}" stroke="#A9793F" stroke-width="2"/>')
        s.form(rr(2, 50, 124, 18, 8), "#D9B27A", gloss="M12 55H26", inner="".join(f'<path d="M{x} 50V68" stroke="#A9793F" stroke-width="2"/>' for x in range(22, 120, 20)))
        blades = "".join(f'<path d="M{x} 64Q{x + 3} 86 {x - 2} {106 + (x % 3) * 4}" fill="none" stroke="{["#8CCB55", "#C9B25A", "#5C9E3F"][(x // 9) % 3]}" stroke-width="7"/>' for x in range(10, 122, 9))
        s.form("M6 64H122V100Q64 112 6 100Z", "#A5C860", sw=3, shade=None, inner=blades)
        s.add(f'<path d="M6 66H122" stroke="#FF7F7A" stroke-width="5"/>' + motif("Hawaii", 64, 70, .3))
    elif season == "Winter":
        # a block of ice on a snow drift, icicles under the lip
        s.form("M8 124Q2 112 16 110H112Q126 112 120 124Z", "#FFFFFF", stroke="#A8C8DC", shade=None)
        s.form(rr(12, 60, 104, 56, 10), "#CFEAF6", stroke="#7FA9C4", inner='<path d="M12 100H116V116H12Z" fill="#A8D4EA"/><path d="M28 72L40 86L34 100M86 70L98 84" fill="none" stroke="#FFFFFF" stroke-width="3" opacity=".9"/>', gloss="M20 68L28 76")
        s.form(_snowcap(6, 122, 58, 10), "#FFFFFF", stroke="#A8C8DC", sw=3, shade=None)
        s.add("".join(f'<path d="M{x - 4} 64L{x} {74 + (x % 3) * 4}L{x + 4} 64Z" fill="#DCEFF8" stroke="#A8C8DC" stroke-width="2"/>' for x in (26, 52, 80, 104)))
        s.add(motif("Winter", 64, 94, .34))
    elif season == "Garden":
        # a produce crate on its side: slats, a stencilled sprout, leaves peeking over
        s.add('<path d="M18 58Q10 40 24 36Q26 50 18 58ZM110 58Q118 40 104 36Q102 50 110 58Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2.5"/>')
        s.form(rr(6, 52, 116, 72, 6), "#D9A066", stroke=SC, gloss="M14 60H28", inner="".join(f'<rect x="6" y="{y}" width="116" height="4" fill="#A9693F" opacity=".55"/>' for y in (72, 96)) + "".join(f'<path d="M{x} 52V124" stroke="#A9693F" stroke-width="3"/>' for x in (16, 112)))
        s.add(motif("Garden", 64, 96, .42))
        s.add("".join(f'<circle cx="{x}" cy="{y}" r="2" fill="#5A3428" stroke="none" opacity=".6"/>' for x in (16, 112) for y in (60, 84, 108)))
    elif season == "Blossom":
        # a low lacquer table with curled feet and a pink runner
        for lx, k in ((18, 1), (110, -1)):
            s.add(f'<path d="M{lx} 84V112Q{lx} 122 {lx - 8 * k} 122" fill="none" stroke="#5A3428" stroke-width="10"/><path d="M{lx} 84V112Q{lx} 122 {lx - 8 * k} 122" fill="none" stroke="#C5454C" stroke-width="5"/>')
        s.form(rr(2, 54, 124, 16, 6), "#C5454C", gloss="M12 58H26", inner='<path d="M6 66H122" stroke="#FFD35C" stroke-width="2"/>')
        s.form(rr(8, 68, 112, 20, 4), "#8A2E36", sw=3, shade=None)
        s.form("M40 50H88V96L64 88L40 96Z", "#FFB0C4", sw=2.5, inner=motif("Blossom", 64, 74, .34), shade=None)
    elif season == "AmusementPark":
        # a circus drum: candy stripes, a star band, a gold rim
        s.form("M14 62H114V116Q64 130 14 116Z", "#FFF7E6", inner="".join(f'<rect x="{x}" y="60" width="12" height="70" fill="#EE6560"/>' for x in range(14, 116, 24)) + '<rect x="14" y="82" width="100" height="14" fill="#5DB4EC"/>' + "".join(f'<path d="{star(x, 89, 5, 2.2)}" fill="#FFD35C"/>' for x in (30, 52, 76, 98)))
        s.form(ell(64, 60, 56, 12), "#FFD35C", gloss="M22 56H36")
        s.add(_bulbs(range(18, 116, 16), 112, 3.2))
    elif season == "Western":
        # a barrel with iron hoops and a plank across its head
        s.form("M20 62Q12 92 20 122H108Q116 92 108 62Z", "#B7774A", stroke=SC, gloss="M26 70V86", inner="".join(f'<path d="M{x} 62Q{x + (x - 64) * .12:.0f} 92 {x} 122" fill="none" stroke="#8E5030" stroke-width="2.5"/>' for x in (36, 52, 68, 84, 100)) + '<path d="M14 76H114M14 108H114" stroke="#6A5A50" stroke-width="6"/>')
        s.form(rr(0, 50, 128, 14, 4), "#D8A470", gloss="M8 54H22", inner=_grain(0, 128, (57,), "#8E5030"))
        s.add(motif("Western", 64, 92, .3))
    elif season == "Space":
        # a hover pedestal: a saucer top over a beam of light, no legs
        s.add('<path d="M40 70L28 124H100L88 70Z" fill="#5FD0C8" opacity=".3" stroke="none"/><path d="M52 70L46 124H82L76 70Z" fill="#FFFFFF" opacity=".35" stroke="none"/>')
        s.form(ell(64, 122, 30, 5), "#7A86B0", sw=2.5, shade=None)
        s.form("M4 58Q4 50 14 50H114Q124 50 124 58Q124 72 64 76Q4 72 4 58Z", "#C4D3DB", gloss="M14 56H30", inner='<path d="M4 62H124" stroke="#7A86B0" stroke-width="2"/>')
        s.add(_bulbs([24, 44, 64, 84, 104], 66, 3).replace("#EE6560", "#5FD0C8").replace("#FFF7E6", "#B288EA"))
        s.add(motif("Space", 64, 100, .3))
    elif season == "Halloween":
        # a crooked little table under a tattered purple cloth, a web in one corner
        s.add('<path d="M22 92L14 124M106 92L116 124" stroke="#5A3428" stroke-width="9"/><path d="M22 92L14 124M106 92L116 124" stroke="#4A3A6A" stroke-width="4"/>')
        s.form("M4 52L124 48V62H4Z", "#7A5A6A", gloss="M12 54H26")
        s.form("M6 60H122L120 96L110 86L104 104L92 90L82 100L72 88L62 106L52 90L42 100L32 88L22 104L14 90L8 98Z", "#8E6FA8", sw=3, inner='<path d="M6 68H122" stroke="#FF9A3C" stroke-width="4"/>')
        s.add(_web(7, 62, .5) + motif("Halloween", 64, 82, .34))
    elif season == "Xmas":
        # a present: red box, gold ribbon, its lid the stand's top
        s.form(rr(10, 62, 108, 62, 6), "#D94A4A", inner='<rect x="56" y="62" width="16" height="62" fill="#FFD35C"/><rect x="10" y="110" width="108" height="14" fill="#A83A3A" opacity=".5"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#FFFFFF" opacity=".7"/>' for x, y in [(26, 78), (38, 100), (92, 76), (104, 102), (86, 112)]))
        s.form(rr(4, 50, 120, 16, 5), "#E85A5A", gloss="M12 54H26", inner='<rect x="56" y="50" width="16" height="16" fill="#FFD35C"/>')
        s.add(_holly(64, 92, .55))

# ---------------------------------------------------------------- the store's counter (330 x 140)
def counter(s, season):
    c = C[season]
    s.shadow(165, 134, 160, 6)
    top, front = "#F2C98C", c["acc2"]
    if season == "Main":
        s.form(rr(14, 40, 302, 92, 14), front, inner=''.join(f'<rect x="{30 + i * 72}" y="60" width="58" height="52" rx="10" fill="#FFFFFF" opacity=".25"/>' for i in range(4)))
    elif season == "Hawaii":
        top = "#C98A4E"
        s.form(rr(14, 40, 302, 92, 10), "#D9B27A", inner="".join(f'<rect x="{x}" y="40" width="20" height="92" rx="9" fill="#E9CF98" stroke="#A9793F" stroke-width="2"/><path d="M{x} {70 + (x % 3) * 10}H{x + 20}" stroke="#A9793F" stroke-width="2"/>' for x in range(16, 316, 22)))
        s.form("M12 46H318V66" + "".join(f"Q{318 - 11 - i * 22} 84 {318 - 22 - i * 22} 66" for i in range(14)) + "Z", "#A5C860", sw=3, shade=None, inner="".join(f'<path d="M{x} 46V{70 + (x % 4) * 3}" stroke="#5C9E3F" stroke-width="2.5"/>' for x in range(20, 316, 8)))
        s.add("".join(motif("Hawaii", x, 58, .3) for x in (70, 165, 260)))
    elif season == "Winter":
        top = "#FFFFFF"
        s.form(rr(14, 40, 302, 92, 8), "#B98A62", stroke=SC, inner="".join(f'<rect x="8" y="{y}" width="314" height="20" rx="10" fill="#C99A70" stroke="#8E6038" stroke-width="2"/>' for y in range(42, 132, 22)))
        s.add("".join(f'<circle cx="{x}" cy="{y + 10}" r="7" fill="#E6C094" stroke="#8E6038" stroke-width="2"/><circle cx="{x}" cy="{y + 10}" r="3" fill="none" stroke="#8E6038" stroke-width="1.5"/>' for x in (18, 312) for y in range(42, 132, 22)))
    elif season == "Garden":
        top = "#D9A066"
        s.form(rr(14, 40, 302, 92, 10), "#7FB685", inner="".join(f'<path d="M{x} 40V132" stroke="#5E9C6A" stroke-width="3"/>' for x in range(40, 316, 26)))
        for x in (40, 140, 240):
            s.form(rr(x, 88, 70, 34, 6), "#C98E5A", sw=3)
            s.add("".join(f'<circle cx="{x + dx}" cy="84" r="8" fill="{col}" stroke-width="2.5"/><circle cx="{x + dx}" cy="84" r="3" fill="#FFD35C" stroke="none"/>' for dx, col in ((14, "#FF9DB8"), (35, "#FFFFFF"), (56, "#FF9DB8"))))
    elif season == "Blossom":
        top = "#8A2E36"
        s.form(rr(14, 40, 302, 92, 10), "#C5454C", inner='<path d="M14 58H316M14 118H316" stroke="#FFD35C" stroke-width="3"/>')
        s.form("M20 48H310V86" + "".join(f"Q{310 - 20 - i * 58} 100 {310 - 58 * (i + 1)} 86" for i in range(5)) + "Z", "#FFB0C4", sw=3, shade=None, inner="".join(f'<path d="M{x} 48V96" stroke="#FF9EB4" stroke-width="3"/>' for x in (78, 136, 194, 252)))
        s.add("".join(motif("Blossom", x, 68, .42) for x in (49, 107, 165, 223, 281)))
    elif season == "AmusementPark":
        top = "#FFD35C"
        s.form(rr(14, 40, 302, 92, 12), "#FFF7E6", inner="".join(f'<rect x="{x}" y="40" width="20" height="92" fill="#EE6560"/>' for x in range(24, 316, 40)))
        s.form(rr(120, 62, 90, 56, 10), "#7FC8F0", sw=3, shade=None, inner='<path d="M136 76H194" stroke="#FFFFFF" stroke-width="4" opacity=".8"/>')
        s.add(_bulbs(range(26, 316, 22), 52, 4))
    elif season == "Western":
        top = "#8E5030"
        s.form(rr(14, 40, 302, 92, 6), "#B7774A", stroke=SC, inner="".join(f'<rect x="{x}" y="40" width="36" height="92" fill="{"#A9693F" if (x // 38) % 2 else "#B7774A"}" stroke="#8E5030" stroke-width="2"/>' for x in range(14, 316, 38)))
        s.add('<path d="M20 118H310" stroke="#5A3428" stroke-width="9"/><path d="M20 118H310" stroke="#F2A23A" stroke-width="4"/>' + "".join(f'<circle cx="{x + 6}" cy="{y}" r="2.4" fill="#5A3428" stroke="none"/>' for x in range(14, 316, 38) for y in (50, 100)))
    elif season == "Space":
        top = "#C4D3DB"
        s.form(rr(14, 40, 302, 92, 14), "#7A86B0", inner='<rect x="14" y="108" width="302" height="6" fill="#5FD0C8"/>')
        s.form(rr(30, 56, 130, 40, 8), "#2E2F6A", sw=3, shade=None, inner='<path d="M38 84Q58 64 78 80T118 72T152 78" fill="none" stroke="#5FD0C8" stroke-width="3"/>')
        s.add("".join(f'<circle cx="{x}" cy="76" r="9" fill="{col}" stroke-width="2.5"/>' for x, col in ((186, "#FF9A3C"), (214, "#5FD0C8"), (242, "#FFD35C"), (270, "#B288EA"), (298, "#EE6560"))))
    elif season == "Halloween":
        top = "#4A3A6A"
        # weathered boards in dusk purple, a lit pumpkin and melting candles along the front
        s.form(rr(14, 40, 302, 92, 8), "#6E5488", stroke=SC, inner="".join(f'<rect x="{x}" y="40" width="42" height="92" fill="{"#7E6498" if (x // 44) % 2 else "#6E5488"}" stroke="#4A3A6A" stroke-width="2"/>' for x in range(14, 316, 44)) + '<path d="M24 80L34 70M120 104L132 96M230 74L240 86" stroke="#4A3A6A" stroke-width="2.5"/>')
        s.add('<path d="M14 50H316" stroke="#FF9A3C" stroke-width="3" opacity=".7"/>')
        s.add(_web(16, 48, .7) + _web(314, 48, -.7))
        s.add(motif("Halloween", 165, 92, .7))
        for x in (90, 240):
            s.form(rr(x - 7, 82, 14, 40, 4), "#FFF7E6", sw=2.5, shade=None, inner=f'<path d="M{x - 7} 88Q{x - 3} 98 {x} 88Q{x + 4} 96 {x + 7} 88" fill="#FFF7E6" stroke="none"/>')
            s.add(f'<path d="M{x} 82V76" stroke-width="2"/><path d="M{x} 64Q{x + 6} 72 {x} 78Q{x - 6} 72 {x} 64Z" fill="#FFD35C" stroke="#F2A23A" stroke-width="2"/>')
    elif season == "Xmas":
        top = "#FFFFFF"
        # a gingerbread front: icing scallops, candy buttons, a candy-cane corner post
        s.form(rr(14, 40, 302, 92, 12), "#B8743E", inner="".join(f'<circle cx="{x}" cy="96" r="8" fill="{["#D94A4A", "#3F8F5E", "#FFD35C"][i % 3]}" stroke="#5A3428" stroke-width="2"/>' for i, x in enumerate(range(44, 300, 42))))
        s.add('<path d="M16 56' + "".join(f"Q{16 + 14 * i + 7} 70 {16 + 14 * (i + 1)} 56" for i in range(21)) + '" fill="none" stroke="#FFFFFF" stroke-width="5"/>')
        s.add('<path d="M16 120H314" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-dasharray="10 8"/>')
    s.form(rr(4, 26, 322, 22, 9), top, gloss="M14 32H40")
    if season in ("Winter", "Xmas"): s.form(_snowcap(4, 326, 28, 9), "#FFFFFF", stroke="#A8C8DC", sw=3, shade=None)
    s.form(rr(20, 0, 60, 30, 8), c["acc"], inner='<rect x="28" y="6" width="44" height="10" rx="3" fill="#FFF7E6"/>', sw=3)

# ---------------------------------------------------------------- benches (690 x 120, under a row of five trays)
def bench(s, season):
    c = C[season]
    s.shadow(345, 114, 330, 6)
    legs, face, band, extra = c["trim"], "#F2C98C" if season == "Main" else c["stripe"], c["trim"], ""
    look = {
        "Hawaii": ("#C98A4E", "#E9CF98", "#D9B27A", "".join(f'<path d="M{x} 8V100" stroke="#C9A468" stroke-width="2.5"/>' for x in range(40, 690, 34))),
        "Winter": ("#A9693F", "#E6C094", "#B98A62", _grain(6, 684, (30, 52, 70), "#8E6038")),
        "Garden": ("#A9693F", "#A7D37E", "#7FB685", "".join(f'<path d="M{x} 84q10-14 20-4q-8 12-20 4Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>' for x in range(20, 680, 46))),
        "Blossom": ("#8A2E36", "#F6D8C8", "#C5454C", '<path d="M6 76H684" stroke="#FFD35C" stroke-width="3"/>'),
        "AmusementPark": ("#E98A3C", "#FFF0D0", "#EE6560", "".join(f'<rect x="{x}" y="78" width="24" height="24" fill="#FFF7E6"/>' for x in range(6, 690, 48))),
        "Western": ("#8E5030", "#D8A470", "#A9693F", _grain(6, 684, (26, 48, 66), "#8E5030") + "".join(f'<circle cx="{x}" cy="{y}" r="2.6" fill="#5A3428"/>' for x in range(40, 690, 120) for y in (20, 64))),
        "Space": ("#7A86B0", "#C4D3DB", "#7A86B0", '<path d="M6 86H684" stroke="#5FD0C8" stroke-width="4"/>' + "".join(f'<circle cx="{x}" cy="20" r="2.6" fill="#7A86B0"/>' for x in range(40, 690, 80))),
        "Halloween": ("#4A3A6A", "#B8A0CC", "#6E5488", _web(6, 8, .6, op=.7) + _web(684, 8, -.6, op=.7)),
        "Xmas": ("#B0643E", "#F3D2B8", "#3F8F5E", ""),
    }
    if season in look: legs, face, band, extra = look[season]
    for lx in (30, 660):
        s.add(f'<path d="M{lx} 90V112" stroke="{SC}" stroke-width="12"/><path d="M{lx} 90V112" stroke="{legs}" stroke-width="6"/>')
    s.form(rr(6, 8, 678, 92, 22), face, stroke=SC, inner=extra + f'<rect x="6" y="80" width="678" height="20" fill="{band}" opacity=".55"/>', gloss="M22 20H60")
    if season in ("Winter", "Xmas"): s.form(_snowcap(8, 682, 12, 8), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None)
    if season == "Xmas":
        s.add('<path d="M8 90Q176 106 345 90T682 90" fill="none" stroke="#3F8F5E" stroke-width="10"/>' + "".join(f'<circle cx="{x}" cy="{96 if (x // 86) % 2 else 92}" r="6" fill="{["#D94A4A", "#FFD35C"][(x // 86) % 2]}" stroke="{SC}" stroke-width="2"/>' for x in range(40, 690, 86)))

# ---------------------------------------------------------------- decorations
def _hang(x, y, n):
    """The string from a garland's line down to a hanging thing."""
    return f'<path d="M{x:.0f} {y:.0f}V{y + n:.0f}" stroke="{SC}" stroke-width="2"/>'

def merge_deco(s, season):
    """The garland over the kitchen (420 x 120): the main stage's loaves, every other stage its own hanging things."""
    c = C[season]
    line = {"Hawaii": "#5C9E3F", "Garden": "#5C9E3F", "Xmas": "#3F8F5E", "Western": "#C98E5A"}.get(season, SC)
    lw = {"Xmas": 12, "Western": 6, "Garden": 5}.get(season, 4)
    s.add(f'<path d="M10 20Q210 90 410 20" fill="none" stroke="{line}" stroke-width="{lw}"/>')
    if season == "Western": s.add('<path d="M10 20Q210 90 410 20" fill="none" stroke="#8E5030" stroke-width="2" stroke-dasharray="5 5"/>')
    def at(t): return 10 + 400 * t, 20 + 4 * 35 * t * (1 - t)
    if season == "Main":
        for i in range(5):
            x, y = at((i + .5) / 5); s.add(motif(season, x, y + 22, .6))
    elif season == "Hawaii":
        for i in range(17):
            x, y = at(i / 16); s.add(motif("Hawaii", x, y + 4, .34 if i % 2 else .42))
    elif season == "Winter":
        for i in range(12):
            x, y = at((i + .5) / 12); h = 22 + (i % 3) * 10
            s.add(f'<path d="M{x - 6:.0f} {y:.0f}L{x:.0f} {y + h:.0f}L{x + 6:.0f} {y:.0f}Z" fill="#DCEFF8" stroke="#A8C8DC" stroke-width="2"/>')
        for i in range(3):
            x, y = at((i + .5) / 3); s.add(_hang(x, y, 30) + motif("Winter", x, y + 50, .5))
    elif season == "Garden":
        for i in range(14):
            x, y = at(i / 13); s.add(f'<path d="M{x:.0f} {y:.0f}q10-12 20-4q-8 12-20 4Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>')
        for i in range(4):
            x, y = at((i + .5) / 4)
            s.add(_hang(x, y, 16) + f'<path d="M{x - 9:.0f} {y + 16:.0f}Q{x:.0f} {y + 12:.0f} {x + 9:.0f} {y + 16:.0f}L{x:.0f} {y + 56:.0f}Z" fill="#F29A3C" stroke="{SC}" stroke-width="2.5"/>'
                  f'<path d="M{x:.0f} {y + 14:.0f}l-6-10M{x:.0f} {y + 14:.0f}l6-10" stroke="#5C9E3F" stroke-width="4"/>')
    elif season == "Blossom":
        for i in range(4):
            x, y = at((i + .5) / 4); col = ["#FF9EB4", "#FFF7E6", "#EE6560", "#FFF7E6"][i]
            s.add(_hang(x, y, 10))
            s.form(rr(x - 17, y + 10, 34, 42, 14), col, stroke=SC, inner=f'<path d="M{x - 17} {y + 24}H{x + 17}M{x - 17} {y + 38}H{x + 17}" stroke="#C5454C" stroke-width="2" opacity=".5"/>', shade=None)
            s.add(f'<rect x="{x - 8:.0f}" y="{y + 6:.0f}" width="16" height="6" rx="2" fill="#5A3428" stroke="none"/><rect x="{x - 8:.0f}" y="{y + 50:.0f}" width="16" height="6" rx="2" fill="#5A3428" stroke="none"/>')
        for i in range(5): x, y = at(i / 4); s.add(motif("Blossom", x, y, .36))
    elif season == "AmusementPark":
        cols = ["#EE6560", "#FFD35C", "#5DB4EC", "#B288EA", "#8CCB55"]
        for i in range(10):
            x, y = at((i + .5) / 10)
            s.add(f'<path d="M{x - 14:.0f} {y:.0f}L{x + 14:.0f} {y + 1:.0f}L{x:.0f} {y + 28:.0f}Z" fill="{cols[i % 5]}" stroke="{SC}" stroke-width="2.5"/>')
        for i in range(11):
            x, y = at(i / 10); s.add(f'<circle cx="{x:.0f}" cy="{y - 4:.0f}" r="5" fill="#FFF3B8" stroke="{SC}" stroke-width="2"/>')
    elif season == "Western":
        for i in range(4):
            x, y = at((i + .5) / 4); s.add(_hang(x, y, 12))
            s.add(f'<path d="M{x - 16:.0f} {y + 50:.0f}V{y + 30:.0f}A16 16 0 0 1 {x + 16:.0f} {y + 30:.0f}V{y + 50:.0f}" fill="none" stroke="{SC}" stroke-width="12"/><path d="M{x - 16:.0f} {y + 50:.0f}V{y + 30:.0f}A16 16 0 0 1 {x + 16:.0f} {y + 30:.0f}V{y + 50:.0f}" fill="none" stroke="#C4D3DB" stroke-width="7"/>')
    elif season == "Space":
        for i, (t, n) in enumerate([(.1, 24), (.3, 44), (.5, 30), (.7, 50), (.9, 22)]):
            x, y = at(t); s.add(_hang(x, y, n))
            s.add(motif("Space", x, y + n + 14, .5) if i % 2 == 0 else f'<path d="{star(x, y + n + 10, 13, 5.5)}" fill="#FFD35C" stroke="{SC}" stroke-width="2.5"/>')
    elif season == "Halloween":
        for i in range(5):
            x, y = at((i + .5) / 5); s.add(_hang(x, y, 14 + (i % 2) * 14))
            yy = y + 18 + (i % 2) * 14
            if i % 2: s.add(motif("Halloween", x, yy + 12, .5))
            else: s.add(f'<path d="M{x:.0f} {yy:.0f}q12-18 34-10q-10 4-8 14q-14-6-26 8q-12-14-26-8q2-10-8-14q22-8 34 10Z" fill="#4A3A6A" stroke="{SC}" stroke-width="2"/>'
                        f'<circle cx="{x - 4:.0f}" cy="{yy + 2:.0f}" r="1.8" fill="#FFD35C" stroke="none"/><circle cx="{x + 4:.0f}" cy="{yy + 2:.0f}" r="1.8" fill="#FFD35C" stroke="none"/>')
        s.add(_web(10, 14, .8) + _web(410, 14, -.8))
    elif season == "Xmas":
        for i in range(9):
            x, y = at((i + .5) / 9)
            s.add(f'<circle cx="{x:.0f}" cy="{y + 12:.0f}" r="9" fill="{["#D94A4A", "#FFD35C", "#5DB4EC"][i % 3]}" stroke="{SC}" stroke-width="2.5"/><rect x="{x - 4:.0f}" y="{y:.0f}" width="8" height="5" fill="#FFD35C" stroke="{SC}" stroke-width="1.5"/>')
        # a bow at the middle: two round loops and short ribbon ends, plain enough not to read as a letter
        x, y = at(.5)
        s.add(f'<path d="M{x - 4} {y + 4}Q{x - 16} {y + 16} {x - 20} {y + 30}L{x - 10} {y + 26}L{x - 6} {y + 34}Q{x - 2} {y + 18} {x} {y + 6}ZM{x + 4} {y + 4}Q{x + 16} {y + 16} {x + 20} {y + 30}L{x + 10} {y + 26}L{x + 6} {y + 34}Q{x + 2} {y + 18} {x} {y + 6}Z" fill="#C5454C" stroke="{SC}" stroke-width="2.5"/>')
        s.add(f'<path d="M{x} {y}Q{x - 12} {y - 20} {x - 28} {y - 14}Q{x - 34} {y} {x - 22} {y + 8}Q{x - 10} {y + 10} {x} {y}Q{x + 12} {y - 20} {x + 28} {y - 14}Q{x + 34} {y} {x + 22} {y + 8}Q{x + 10} {y + 10} {x} {y}Z" fill="#D94A4A" stroke="{SC}" stroke-width="2.5"/><circle cx="{x}" cy="{y}" r="6" fill="#D94A4A" stroke="{SC}" stroke-width="2.5"/>')

def sale_deco(s, season):
    """The sign by the counter (120 x 170), standing on its bottom centre."""
    c = C[season]
    s.shadow(60, 164, 30, 5)
    if season == "Main":
        s.add(f'<path d="M60 90V160" stroke="{SC}" stroke-width="10"/><path d="M60 90V160" stroke="{c["trim"]}" stroke-width="5"/>')
        s.form(circ(60, 54, 50), "#FFF7E6", stroke=SC, inner=f'<circle cx="60" cy="54" r="40" fill="{c["acc"]}" opacity=".25"/>', gloss="M24 40Q28 26 40 18")
        s.add(motif(season, 60, 54, 1.1))
    elif season == "Hawaii":
        # a surfboard stood on end in the sand
        s.form(ell(60, 160, 34, 8), "#F6E2B8", stroke=SC, shade=None)
        s.form("M60 6Q92 40 88 100Q84 150 60 162Q36 150 32 100Q28 40 60 6Z", "#3FC1C9", stroke=SC, gloss="M46 30Q40 46 40 62", inner='<path d="M60 6V162" stroke="#FFF7E6" stroke-width="6"/><path d="M30 110Q60 96 90 110V124Q60 110 30 124Z" fill="#FF7F7A"/>')
        s.add(motif("Hawaii", 60, 66, .8))
    elif season == "Winter":
        # a snowman holding the board
        s.form(circ(60, 126, 34), "#FFFFFF", stroke="#7FA9C4")
        s.form(circ(60, 74, 26), "#FFFFFF", stroke="#7FA9C4")
        s.add('<circle cx="52" cy="68" r="3" fill="#5A3428" stroke="none"/><circle cx="68" cy="68" r="3" fill="#5A3428" stroke="none"/><path d="M60 74L76 78L60 80Z" fill="#F29A3C" stroke-width="2"/>')
        s.form("M34 92Q60 104 86 92L88 100Q60 112 32 100Z", "#C5454C", sw=2.5, shade=None)
        s.form(rr(40, 22, 40, 28, 4), "#5A3428", sw=2.5, shade=None)
        s.form(rr(32, 44, 56, 8, 3), "#5A3428", sw=2.5, shade=None)
        s.form(circ(60, 124, 20), "#5DB4EC", sw=3, inner=motif("Winter", 60, 124, .56), shade=None)
    elif season == "Garden":
        # a seed packet on a garden stake
        s.add(f'<path d="M60 110V160" stroke="{SC}" stroke-width="10"/><path d="M60 110V160" stroke="#C98E5A" stroke-width="5"/>')
        s.form("M22 14H98L94 116H26Z", "#FFF7E6", stroke=SC, gloss="M30 24V40", inner='<path d="M22 14H98V30H22Z" fill="#8CCB55"/><path d="M26 92H94V116H26Z" fill="#C98E5A" opacity=".6"/>' + "".join(f'<circle cx="{x}" cy="104" r="3" fill="#5A3428" opacity=".6"/>' for x in (40, 54, 68, 82)))
        s.add(motif("Garden", 60, 62, .9))
    elif season == "Blossom":
        # a paper lantern hung from a bent pole
        s.add(f'<path d="M30 162V20Q30 10 42 10H66V26" fill="none" stroke="{SC}" stroke-width="9"/><path d="M30 162V20Q30 10 42 10H66V26" fill="none" stroke="#B06E4E" stroke-width="4"/>')
        s.form(rr(40, 28, 52, 78, 24), "#FF9EB4", stroke=SC, gloss="M50 40Q48 50 50 60", inner="".join(f'<path d="M40 {y}Q66 {y + 4} 92 {y}" fill="none" stroke="#C5454C" stroke-width="2" opacity=".5"/>' for y in (44, 58, 76, 90)))
        s.add('<rect x="52" y="22" width="28" height="9" rx="3" fill="#5A3428" stroke="none"/><rect x="52" y="103" width="28" height="9" rx="3" fill="#5A3428" stroke="none"/><path d="M66 112V132" stroke="#EE6560" stroke-width="4"/>')
        s.add(motif("Blossom", 66, 67, .7))
        s.form(rr(18, 150, 24, 12, 4), "#8A2E36", sw=2.5, shade=None)
    elif season == "AmusementPark":
        # a bunch of balloons tied to a weight; the big one carries the emblem
        for x, y, col in ((30, 40, "#FFD35C"), (92, 36, "#5DB4EC")):
            s.add(f'<path d="M{x} {y + 22}Q{(x + 60) / 2} 110 60 146" fill="none" stroke="{SC}" stroke-width="2"/>')
            s.form(ell(x, y, 18, 22), col, stroke=SC, gloss=f"M{x - 8} {y - 8}Q{x - 6} {y - 14} {x - 1} {y - 16}")
        s.add(f'<path d="M60 104Q66 126 60 146" fill="none" stroke="{SC}" stroke-width="2"/>')
        s.form(ell(60, 62, 34, 40), "#EE6560", stroke=SC, gloss="M40 44Q42 34 50 28")
        s.add('<path d="M56 102L60 96L64 102Z" fill="#EE6560" stroke-width="2"/>' + motif(season, 60, 64, .74))
        s.form(rr(44, 144, 32, 18, 6), "#B288EA", sw=3)
    elif season == "Western":
        # a signpost with two arrow boards
        s.add(f'<path d="M60 20V162" stroke="{SC}" stroke-width="12"/><path d="M60 20V162" stroke="#A9693F" stroke-width="6"/>')
        s.form("M14 32H96L110 48L96 64H14Z", "#D8A470", stroke=SC, gloss="M22 38H36", inner=_grain(14, 110, (48,), "#8E5030"))
        s.form("M106 78H28L12 94L28 110H106Z", "#C98E5A", stroke=SC, inner=_grain(12, 106, (94,), "#8E5030"))
        s.add(motif(season, 56, 48, .42) + f'<path d="M36 94H96" stroke="#5A3428" stroke-width="4" stroke-dasharray="8 6"/>')
    elif season == "Space":
        # a little rocket on its fins
        s.form("M60 4Q92 34 88 110H32Q28 34 60 4Z", "#FFF7E6", stroke=SC, gloss="M48 28Q42 42 42 58")
        s.form("M32 80L10 130L34 120ZM88 80L110 130L86 120Z", "#EE6560", stroke=SC)
        s.form(circ(60, 58, 20), "#2E2F6A", sw=3, inner=motif("Space", 60, 58, .5))
        s.add(f'<path d="M40 110L48 146L60 126L72 146L80 110Z" fill="{s.grad([(0, "#FFD35C"), (1, "#F2A23A")])}" stroke="{SC}" stroke-width="3"/>')
    elif season == "Halloween":
        # a tombstone with a pumpkin leaning on it
        s.form("M16 160V56Q16 14 60 14Q104 14 104 56V160Z", "#A68BBF", stroke=SC, gloss="M28 44Q30 30 40 24", inner='<path d="M30 60L40 72M84 110L92 100" stroke="#6E5488" stroke-width="3"/><path d="M16 140H104V160H16Z" fill="#5C9E3F" opacity=".8"/>')
        s.add('<path d="M44 56H76M60 44V82" stroke="#6E5488" stroke-width="6"/>')
        s.add(motif(season, 80, 136, .9))
    elif season == "Xmas":
        # a candy cane holding a round board with a bow
        s.add('<path d="M60 162V60" stroke="#5A3428" stroke-width="13"/><path d="M60 162V60" stroke="#FFFFFF" stroke-width="8"/><path d="M60 160V60" stroke="#D94A4A" stroke-width="8" stroke-dasharray="7 9"/>')
        s.form(circ(60, 56, 46), "#FFF7E6", stroke=SC, gloss="M26 42Q30 28 42 20", inner='<circle cx="60" cy="56" r="38" fill="#3F8F5E" opacity=".2"/>')
        s.add(motif(season, 60, 60, 1.0) + _holly(60, 12, .8))

def promotion_deco(s, season):
    """The promoter's pavement board (130 x 160), standing on its bottom centre."""
    c = C[season]
    s.shadow(65, 154, 52, 5)
    if season == "Main":
        s.add(f'<path d="M22 150L40 20M108 150L90 20" stroke="{SC}" stroke-width="8"/>')
        s.form("M34 16H96L108 130H22Z", c["trim"], stroke=SC)
        s.form("M42 28H88L96 118H34Z", "#5A3428", stroke=SC, shade=None)
        s.add(motif(season, 65, 64, .8) + '<path d="M46 100H84M50 110H80" stroke="#FFF7E6" stroke-width="4" opacity=".8"/>')
    elif season == "Hawaii":
        # a tiki totem: carved face, a board held in its teeth
        s.form(rr(36, 6, 58, 148, 14), "#C98A4E", stroke=SC, gloss="M44 16V34", inner='<path d="M36 50H94M36 104H94" stroke="#8E5030" stroke-width="3"/>' + "".join(f'<path d="M{x} 6V154" stroke="#A9693F" stroke-width="1.6" opacity=".6"/>' for x in (50, 66, 80)))
        s.add('<path d="M46 24H60V36H46ZM70 24H84V36H70Z" fill="#5A3428" stroke="none"/><path d="M50 42H80" stroke="#5A3428" stroke-width="4"/>')
        s.form(rr(14, 62, 102, 54, 10), "#FFF7E6", stroke=SC, inner='<path d="M14 62H116V72H14Z" fill="#3FC1C9"/>')
        s.add(motif(season, 65, 92, .6) + '<path d="M16 4Q36 14 40 30M114 4Q94 14 90 30" fill="none" stroke="#5C9E3F" stroke-width="7"/>')
    elif season == "Winter":
        # a sled tipped up, its seat the board
        s.add(f'<path d="M24 152Q14 150 14 140V20M106 152Q116 150 116 140V20" fill="none" stroke="{SC}" stroke-width="10"/><path d="M24 152Q14 150 14 140V20M106 152Q116 150 116 140V20" fill="none" stroke="#C5454C" stroke-width="5"/>')
        s.form(rr(24, 14, 82, 126, 10), "#B98A62", stroke=SC, inner="".join(f'<rect x="24" y="{y}" width="82" height="4" fill="#8E6038" opacity=".6"/>' for y in (42, 72, 102)))
        s.form(_snowcap(24, 106, 18, 10), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None)
        s.form(circ(65, 78, 26), "#FFF7E6", sw=3, shade=None, inner=motif(season, 65, 78, .7))
    elif season == "Garden":
        # an easel board with flower pots at its feet
        s.add(f'<path d="M30 150L50 16M100 150L80 16M65 40V150" stroke="{SC}" stroke-width="8"/><path d="M30 150L50 16M100 150L80 16M65 40V150" stroke="#C98E5A" stroke-width="4"/>')
        s.form(rr(20, 20, 90, 82, 8), "#FFF7E6", stroke=SC, inner='<rect x="20" y="20" width="90" height="14" fill="#8CCB55"/>')
        s.add(motif(season, 65, 66, .8))
        for x, col in ((22, "#FF9DB8"), (108, "#FFD35C")):
            s.form(f"M{x - 14} 128H{x + 14}L{x + 10} 152H{x - 10}Z", "#E98A3C", sw=3)
            s.add(f'<circle cx="{x}" cy="116" r="10" fill="{col}" stroke="{SC}" stroke-width="2.5"/><circle cx="{x}" cy="116" r="4" fill="#FFF7E6" stroke="none"/><path d="M{x} 126V128" stroke="#5C9E3F" stroke-width="4"/>')
    elif season == "Blossom":
        # a little gate of two posts and a bowed crossbeam, a hanging board
        s.add(f'<path d="M30 154V30M100 154V30" stroke="{SC}" stroke-width="12"/><path d="M30 154V30M100 154V30" stroke="#C5454C" stroke-width="7"/>')
        s.form("M6 22Q65 8 124 22L120 34Q65 22 10 34Z", "#C5454C", stroke=SC)
        s.form(rr(20, 42, 90, 12, 4), "#C5454C", stroke=SC, shade=None)
        s.add('<path d="M50 54V66M80 54V66" stroke-width="2.5"/>')
        s.form(rr(38, 64, 54, 66, 6), "#FFF7E6", stroke=SC, inner=motif(season, 65, 97, .7))
    elif season == "AmusementPark":
        # a marquee board ringed with bulbs
        s.add(f'<path d="M26 150V110M104 150V110" stroke="{SC}" stroke-width="10"/><path d="M26 150V110M104 150V110" stroke="#E98A3C" stroke-width="5"/>')
        s.form("M8 40Q8 10 36 14Q65 -4 94 14Q122 10 122 40V112H8Z", "#EE6560", stroke=SC, gloss="M18 30Q20 22 28 20")
        s.form(rr(22, 36, 86, 64, 10), "#FFF7E6", sw=3, shade=None, inner=motif(season, 65, 68, .8))
        s.add(_bulbs(range(14, 122, 13), 106, 3.5) + "".join(f'<circle cx="14" cy="{y}" r="3.5" fill="#FFF3B8" stroke-width="2"/><circle cx="116" cy="{y}" r="3.5" fill="#FFF3B8" stroke-width="2"/>' for y in (44, 62, 80)))
    elif season == "Western":
        # a wanted-style poster nailed to a post frame
        s.add(f'<path d="M18 154V16M112 154V16" stroke="{SC}" stroke-width="10"/><path d="M18 154V16M112 154V16" stroke="#8E5030" stroke-width="5"/>')
        s.form(rr(10, 14, 110, 16, 4), "#A9693F", stroke=SC, shade=None)
        s.form("M26 36H104L100 132L84 126L66 134L48 126L30 132Z", "#F6E2B8", stroke=SC, inner='<rect x="38" y="46" width="54" height="48" fill="#E6C58A"/>')
        s.add(motif(season, 65, 70, .66) + '<path d="M40 106H90M46 116H84" stroke="#8E5030" stroke-width="4"/><circle cx="65" cy="40" r="3" fill="#5A3428" stroke="none"/>')
    elif season == "Space":
        # a flying saucer on three legs, its dome the board
        s.add(f'<path d="M34 110L20 152M96 110L110 152M65 116V152" stroke="{SC}" stroke-width="7"/><path d="M34 110L20 152M96 110L110 152M65 116V152" stroke="#C4D3DB" stroke-width="3"/>')
        s.form("M28 84Q28 18 65 18Q102 18 102 84Z", "#9ED8F0", stroke=SC, gloss="M40 44Q42 32 52 26", inner=motif(season, 65, 60, .7))
        s.form(ell(65, 96, 62, 20), "#C4D3DB", stroke=SC, gloss="M14 92H30")
        s.add(_bulbs([22, 44, 65, 86, 108], 100, 4).replace("#EE6560", "#5FD0C8"))
    elif season == "Halloween":
        # a coffin board stood on end
        s.form("M44 8H86L112 40L96 154H34L18 40Z", "#6E5488", stroke=SC, gloss="M48 18H66", inner='<path d="M18 40H112" stroke="#4A3A6A" stroke-width="3"/>')
        s.form("M50 20H80L98 44L86 140H44L32 44Z", "#4A3A6A", sw=2.5, shade=None)
        s.add(motif(season, 65, 80, .8) + _web(34, 46, .5, op=.6))
    elif season == "Xmas":
        # a fir tree board on a trunk, a star on top
        s.add('<path d="M65 128V152" stroke="#5A3428" stroke-width="16"/><path d="M65 128V152" stroke="#A9693F" stroke-width="10"/>')
        s.form("M65 14L96 52H84L112 88H96L124 130H6L34 88H18L46 52H34Z", "#3F8F5E", stroke=SC, gloss="M56 32L48 44")
        s.form(rr(36, 74, 58, 40, 8), "#FFF7E6", sw=3, shade=None, inner=motif("Main", 65, 96, .6))
        s.add(f'<path d="{star(65, 14, 13, 5.5)}" fill="#FFD35C" stroke="{SC}" stroke-width="2.5"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="4.5" fill="{col}" stroke="{SC}" stroke-width="2"/>' for x, y, col in ((52, 58, "#D94A4A"), (84, 66, "#FFD35C"), (28, 122, "#5DB4EC"), (104, 120, "#D94A4A"))))

# ---------------------------------------------------------------- stickers (96 x 96): the frame is the stage's own shape
def sticker(s, season):
    c = C[season]
    def petals(n, r, pr, rot=-90):
        d = ""
        for i in range(n):
            a = math.radians(rot + 360 * i / n); x, y = 48 + r * math.cos(a), 46 + r * math.sin(a)
            d += circ(round(x, 1), round(y, 1), pr)
        return d
    frame = {
        "Main": star(48, 46, 45, 39, 16),
        "Hawaii": petals(5, 24, 22),
        "Winter": star(48, 46, 46, 34, 6, -90),
        "Garden": petals(8, 30, 15),
        "Blossom": petals(5, 26, 20, -54),
        "AmusementPark": "M10 14H86Q86 24 92 26V66Q86 68 86 78H10Q10 68 4 66V26Q10 24 10 14Z",
        "Western": star(48, 48, 46, 26, 6, -90),
        "Space": circ(48, 46, 36),
        "Halloween": "M48 12Q80 8 88 40Q94 76 48 84Q2 76 8 40Q16 8 48 12Z",
        "Xmas": circ(48, 52, 38),
    }[season]
    frame_col = {"Hawaii": "#FFB0AC", "Blossom": "#FFD6E0", "Garden": "#C9E6A8", "Halloween": "#FF9A3C", "Xmas": "#D94A4A", "Space": "#2E2F6A", "Western": "#FFD35C", "AmusementPark": "#FFF7E6"}.get(season, "#FFF7E6")
    if season in ("Hawaii", "Garden", "Blossom"):
        s.add(f'<path d="{frame}" transform="translate(0 4)" fill="#5A3428" opacity=".2" stroke="none"/>')
        s.add(f'<path d="{frame}" fill="{frame_col}" stroke="none"/>')
        s.add(f'<path d="{frame}" fill="none" stroke="#5A3428" stroke-width="3.5"/><path d="{frame}" fill="{frame_col}" stroke="none"/>')
    else:
        s.add(f'<path d="{frame}" transform="translate(0 4)" fill="#5A3428" opacity=".2" stroke="none"/>')
        s.form(frame, frame_col, shade=None)
    if season == "Space": s.add('<ellipse cx="48" cy="46" rx="46" ry="12" transform="rotate(-18 48 46)" fill="none" stroke="#FFD35C" stroke-width="6"/><ellipse cx="48" cy="46" rx="46" ry="12" transform="rotate(-18 48 46)" fill="none" stroke="#5A3428" stroke-width="1.5" opacity=".5"/>')
    if season == "Halloween": s.add('<path d="M48 12Q46 2 54 -2" fill="none" stroke="#5C9E3F" stroke-width="6"/><path d="M30 16Q26 46 32 80M66 16Q70 46 64 80" fill="none" stroke="#E07A22" stroke-width="3"/>')
    if season == "Xmas": s.form(rr(38, 6, 20, 12, 3), "#FFD35C", sw=2.5, shade=None)
    if season == "AmusementPark": s.add('<path d="M22 22V70M74 22V70" stroke="#EE6560" stroke-width="3" stroke-dasharray="5 5"/>')
    inner = {"Space": "#5A4A8E", "Halloween": "#FFF7E6", "Xmas": "#FFF7E6", "Western": "#FFF3B8", "AmusementPark": "#FFD8D8"}.get(season, c["acc2"] if season != "Main" else "#4DB3A5")
    cy = 52 if season == "Xmas" else 46
    r = {"Western": 20, "Space": 26, "Halloween": 24, "AmusementPark": 22}.get(season, 28)
    s.form(circ(48, cy, r), inner, inner=f'<circle cx="48" cy="{cy}" r="{r - 7}" fill="#FFFFFF" opacity=".3"/>', gloss=f"M{48 - r + 6} {cy - 8}Q{48 - r + 10} {cy - r + 6} {48 - 8} {cy - r + 3}", sw=3)
    s.add(motif(season, 48, cy + 1, r / 31))

# ---------------------------------------------------------------- reward boxes: the stage's own topper on the lid
def box_topper(s, season, rib):
    """What sits on a reward box's lid (128 box, lid at y 28): the main stage's bow, elsewhere the stage's own thing."""
    bow = f'<path d="M64 28Q44 6 36 16Q30 28 64 28Q98 28 92 16Q84 6 64 28Z" fill="{rib}" stroke-width="3"/>'
    if season == "Main": s.add(bow)
    elif season == "Hawaii": s.add(motif("Hawaii", 64, 18, .62) + '<path d="M44 30Q40 20 30 22M84 30Q88 20 98 22" fill="none" stroke="#5C9E3F" stroke-width="5"/>')
    elif season == "Winter":
        s.form(_snowcap(8, 120, 30, 9), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None); s.add(motif("Winter", 64, 16, .46))
    elif season == "Garden":
        s.add('<path d="M64 30V12" stroke="#5C9E3F" stroke-width="5"/><path d="M64 18Q50 2 38 10Q46 24 64 18ZM64 14Q76 -2 90 6Q84 20 64 14Z" fill="#8CCB55" stroke-width="3"/>')
    elif season == "Blossom": s.add(bow + motif("Blossom", 64, 22, .5))
    elif season == "AmusementPark":
        s.add('<path d="M72 26Q90 30 98 24" fill="none" stroke-width="2"/>')
        s.form(ell(104, 13, 10, 12), "#5DB4EC", stroke="#5A3428", sw=3, shade=None, gloss="M99 8Q100 5 103 4")
        s.add(bow)
    elif season == "Western":
        s.add('<path d="M64 28Q52 12 40 20Q50 30 64 28Q78 12 90 20Q78 30 64 28Z" fill="#E6C58A" stroke-width="3"/><path d="M60 28L50 44M68 28L78 44" stroke="#E6C58A" stroke-width="5"/>' + f'<path d="{star(64, 22, 11, 5, 5)}" fill="#FFD35C" stroke-width="2.5"/>')
    elif season == "Space":
        s.add('<path d="M64 28V10" stroke-width="4"/><path d="M64 28V10" stroke="#C4D3DB" stroke-width="2"/>' + motif("Space", 64, 6, .34) + '<path d="M48 28Q64 18 80 28Z" fill="#C4D3DB" stroke-width="3"/>')
    elif season == "Halloween":
        for k in (1, -1):
            s.add(f'<g transform="translate(64 0) scale({k} 1)"><path d="M8 26Q18 6 42 10Q34 18 38 26Q28 20 22 30Q16 22 8 26Z" fill="#4A3A6A" stroke-width="3"/></g>')
        s.add(motif("Halloween", 64, 18, .42))
    elif season == "Xmas":
        s.form(_snowcap(8, 120, 30, 8), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None); s.add(_holly(64, 24, .8))

def cap_trim(s, season):
    """The box screen's lid (216 x 70, lid from y 10 to 60) in the stage's trim."""
    if season in ("Winter", "Xmas"):
        s.form(_snowcap(8, 208, 14, 9), "#FFFFFF", stroke="#A8C8DC", sw=2.5, shade=None)
        if season == "Xmas": s.add(_holly(108, 40, .9))
        else: s.add(motif("Winter", 108, 38, .4))
    elif season == "Hawaii": s.add("".join(motif("Hawaii", x, 36, .34) for x in (40, 108, 176)))
    elif season == "Garden": s.add('<path d="M10 50Q60 38 108 50T206 50" fill="none" stroke="#5C9E3F" stroke-width="4"/>' + "".join(f'<path d="M{x} {50 - (x % 3) * 2}q10-12 20-4q-8 12-20 4Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>' for x in range(20, 200, 30)))
    elif season == "Blossom": s.add("".join(motif("Blossom", x, y, .3) for x, y in ((36, 30), (84, 40), (132, 28), (180, 40))))
    elif season == "AmusementPark": s.add(_bulbs(range(20, 200, 18), 52, 4))
    elif season == "Western": s.add('<path d="M8 50H208" stroke="#5A3428" stroke-width="9"/><path d="M8 50H208" stroke="#E6C58A" stroke-width="5"/><path d="M8 50H208" stroke="#C9A468" stroke-width="5" stroke-dasharray="4 6"/>')
    elif season == "Space": s.add('<path d="M12 48H204" stroke="#5FD0C8" stroke-width="4"/>' + "".join(f'<circle cx="{x}" cy="22" r="3" fill="#7A86B0" stroke="none"/>' for x in range(24, 200, 32)))
    elif season == "Halloween":
        s.add(_web(8, 12, .55, op=.7) + _web(208, 12, -.55, op=.7))
        s.add("".join(f'<path d="M{x} 34q10-14 26-8q-8 3-6 10q-10-4-20 6q-10-10-20-6q2-7-6-10q16-6 26 8Z" fill="#4A3A6A" stroke="none"/>' for x in (76, 140)))
