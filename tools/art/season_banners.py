"""Writes each stage's banner: its landscape under a garland of its emblems, for the season screens' picture box."""
import sys, os
from kit import *
from seasons import *
import stage_props
GA = os.path.join(sys.argv[1], "GachaUI")
W, H = 720, 400
NIGHT = ("Space", "Halloween")

def cloud(x, y, k):
    d = f"M{x - 60*k} {y + 16*k}Q{x - 66*k} {y - 8*k} {x - 38*k} {y - 10*k}Q{x - 30*k} {y - 38*k} {x} {y - 30*k}Q{x + 26*k} {y - 44*k} {x + 44*k} {y - 16*k}Q{x + 70*k} {y - 12*k} {x + 62*k} {y + 16*k}Z"
    return d

def prop(s, draw, season, w, h, x, k):
    """One of the stage's own floor props, standing on the banner's ground at x, k times its size."""
    p = Svg(w, h, 3); p.n = s.n + 1000
    draw(p, season)
    s.n = p.n; s.defs += p.defs
    s.shadow(x + w * k / 2, H - 14, w * k * .42, 7)
    s.add(f'<g transform="translate({x} {H - 8 - h * k:.0f}) scale({k})">{"".join(p.body)}</g>')

def palm(s, x, y):
    """A plump palm leaning left, its foot at x, y."""
    s.form(f"M{x - 12} {y}Q{x - 6} {y - 120} {x - 70} {y - 230}L{x - 50} {y - 240}Q{x + 20} {y - 130} {x + 14} {y}Z", "#C98A4E", sw=3, stroke=SC,
           inner="".join(f'<path d="M{x - 40 - i * 6} {y - 30 - i * 40}q14 4 26 0" fill="none" stroke="#A9693F" stroke-width="3"/>' for i in range(5)))
    cx, cy = x - 60, y - 238
    for a in (-160, -120, -60, -20, 20):
        t = math.radians(a); ex, ey = cx + 110 * math.cos(t), cy + 70 * math.sin(t) + 30
        nx, ny = -math.sin(t) * 26, math.cos(t) * 20
        s.form(f"M{cx} {cy}Q{(cx + ex) / 2 + nx:.0f} {(cy + ey) / 2 - 40 + ny:.0f} {ex:.0f} {ey:.0f}Q{(cx + ex) / 2 - nx:.0f} {(cy + ey) / 2 - 10 - ny:.0f} {cx} {cy}Z", "#8CCB55", sw=3, stroke=SC, shade=(-2, -3))
    s.form(circ(cx - 8, cy + 10, 10), "#A9693F", sw=3, stroke=SC, shade=None)
    s.form(circ(cx + 10, cy + 12, 10), "#A9693F", sw=3, stroke=SC, shade=None)

def banner(season):
    c = C[season]
    s = Svg(W, H, 3); s.clip = f"M0 0H{W}V{H}H0Z"
    s.add(f'<rect x="0" y="0" width="{W}" height="{H}" fill="{s.grad([(0, c["sky"]), (1, c["sky2"])])}" stroke="none"/>')
    if season in NIGHT:
        s.add("".join(f'<path d="{sparkle(x, y, r)}" fill="#FFF3B8" stroke="none" opacity=".9"/>' for x, y, r in [(80, 120, 7), (300, 90, 5), (520, 150, 6), (660, 100, 8), (190, 200, 4)]))
    else:
        s.add(f'<circle cx="600" cy="110" r="90" fill="{s.rgrad([(0, "#FFF3B8", .8), (1, "#FFF3B8", 0)])}" stroke="none"/>')
        s.form(circ(600, 110, 34), "#FFD35C", shade=None, sw=3, stroke=SC, gloss="M582 96Q588 86 598 84")
        for x, y, k in [(150, 140, 1.0), (420, 100, .75)]:
            s.form(cloud(x, y, k), "#FFFFFF", shade=(-2, -4), shade_op=.08, sw=3, stroke=SC)
    # the stage's own landscape, as its windows show it, without their flat sky
    land = window_view(season, 0, 0, W, H).split("/>", 2)[2]
    if season == "Hawaii":
        # the window's palm is a few strokes: at banner size it gets a plump one of its own
        land = "".join(e + "/>" for e in land.split("/>") if e and 'stroke-width="6"' not in e and 'stroke-width="7"' not in e)
    s.add(f'<g stroke="{SC}" stroke-width="3">{land}</g>')
    if season == "Hawaii":
        palm(s, 470, H - 20)
    # a garland of the stage's emblems along the top, the way its bakery is dressed
    s.add(f'<path d="M-10 8Q{W / 2} 96 {W + 10} 8" fill="none" stroke="{SC}" stroke-width="3"/>')
    for i, x in enumerate(range(60, W, 120)):
        t = (x + 10) / (W + 20); y = 8 + 4 * 44 * t * (1 - t)
        s.add(f'<path d="M{x} {y - 4:.0f}V{y + 8:.0f}" stroke="{SC}" stroke-width="3"/>')
        s.add(motif(season, x, y + 30, .7 if i % 2 else .85))
    prop(s, stage_props.sale_deco, season, 120, 170, 30, 1.2)
    prop(s, stage_props.promotion_deco, season, 130, 160, W - 30 - 130 * 1.2, 1.2)
    s.save(os.path.join(GA, f"SeasonBanner_{season}.svg"))

for se in SEASONS:
    banner(se)
