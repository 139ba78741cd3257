"""Writes the title picture (the bakery on a summer morning, its three managers out front) and the window icon."""
import sys, os
from kit import *
from flat import compose, embed
ART = sys.argv[1]; LOOK = sys.argv[2]; PARTS = os.path.join(ART, "Parts")
def bread(n): return open(os.path.join(LOOK, "breads", n + ".svg")).read()
s = Svg(720, 1280, 3)
s.clip = "M0 0H720V1280H0Z"
sky = s.grad([(0, "#8FD3F0"), (.55, "#CDEFF7"), (1, "#FFF7E6")])
s.add(f'<rect x="0" y="0" width="720" height="1280" fill="{sky}" stroke="none"/>')
# sun and clouds behind everything
s.add(f'<circle cx="590" cy="170" r="120" fill="{s.rgrad([(0, "#FFF3B8", 1), (.5, "#FFE28A", .6), (1, "#FFE28A", 0)])}" stroke="none"/>')
s.add('<circle cx="590" cy="170" r="52" fill="#FFD35C" stroke="none"/>')
for cx, cy, k in [(120, 120, 1), (420, 90, .7), (640, 330, .8), (60, 380, .6)]:
    s.add(f'<g transform="translate({cx} {cy}) scale({k})" stroke="none" fill="#FFFFFF" opacity=".9"><ellipse cx="0" cy="0" rx="70" ry="28"/><circle cx="-24" cy="-16" r="28"/><circle cx="18" cy="-24" r="34"/></g>')
# hills
s.add('<path d="M-20 700Q160 560 360 660T740 620V900H-20Z" fill="#A5DFCB" stroke="#8CC9B4" stroke-width="3"/>')
s.add('<path d="M-20 760Q200 650 420 730T740 700V900H-20Z" fill="#8CCB55" stroke="#76B048" stroke-width="3"/>')
# the shop: wall, roof, windows, door
s.form("M90 560H630V1010H90Z", "#FFF7E6", inner=''.join(f'<path d="M{x} 560V1010" stroke="#F5DFB8" stroke-width="14"/>' for x in range(110, 640, 40)), stroke="#A9795A")
s.form("M60 580L120 440H600L660 580Z", "#EE6560", inner=''.join(f'<path d="M{x} 440L{x-30} 580" stroke="#FFF7E6" stroke-width="26" opacity=".9"/>' for x in range(150, 700, 90)), stroke="#A9795A", gloss="M140 470L130 500")
s.add(''.join(f'<path d="M{60+i*50} 580a25 22 0 0 0 50 0" fill="{"#EE6560" if i % 2 == 0 else "#FFF7E6"}" stroke="#A9795A" stroke-width="3"/>' for i in range(12)))
s.form(rr(250, 400, 220, 70, 35), "#FFF7E6", stroke="#A9795A", gloss="M272 420H300")  # sign board; the name is laid on it as text
for wx in (120, 470):
    s.form(rr(wx, 640, 130, 150, 18), "#CDEFF7", inner=f'<path d="M{wx} 740H{wx+130}" stroke="#FFFFFF" stroke-width="6" opacity=".6"/>', stroke="#A9795A", gloss=f"M{wx+14} 660L{wx+30} 650")
    s.form(rr(wx - 10, 786, 150, 18, 8), "#E3A968", stroke="#A9795A")
s.add(embed(bread("baguette"), 126, 680, .62)); s.add(embed(bread("dinner-roll"), 176, 712, .52))
s.add(embed(bread("layer-cake"), 478, 690, .55)); s.add(embed(bread("melon-bun"), 530, 714, .5))
s.form("M300 1010V700Q300 650 360 650Q420 650 420 700V1010Z", "#4DB3A5", inner='<path d="M316 720Q316 680 360 680Q404 680 404 720V800H316Z" fill="#CDEFF7"/>', stroke="#A9795A")
s.add('<circle cx="404" cy="860" r="7" fill="#FFD35C" stroke="#A9795A" stroke-width="3"/>')
# bunting along the eaves
flags = ["#EE6560", "#FFD35C", "#4DB3A5", "#B288EA", "#5DB4EC"]
s.add('<path d="M70 600Q360 660 650 600" fill="none" stroke="#A9795A" stroke-width="3"/>')
for i in range(11):
    t = i / 10; x = 70 + 580 * t; y = 600 + 240 * t * (1 - t)
    s.add(f'<path d="M{x-14:.0f} {y:.0f}L{x+14:.0f} {y+2:.0f}L{x:.0f} {y+30:.0f}Z" fill="{flags[i % 5]}" stroke="#A9795A" stroke-width="2.5"/>')
# pavement
s.add('<path d="M-10 1000H730V1290H-10Z" fill="#F5DFB8" stroke="none"/>')
s.add(''.join(f'<path d="M{x} 1000L{x-60} 1290" stroke="#E3C49A" stroke-width="3"/>' for x in range(40, 800, 90)))
s.add('<path d="M-10 1000H730" stroke="#A9795A" stroke-width="3"/>')
# plants at the door
for px in (250, 470):
    s.add(f'<path d="M{px-22} 970H{px+22}L{px+16} 1012H{px-16}Z" fill="#E99A3C" stroke="#A9795A" stroke-width="3"/>')
    s.add(f'<path d="M{px} 970Q{px-30} 930 {px-20} 900Q{px-4} 930 {px} 970Q{px+6} 920 {px+20} 896Q{px+28} 940 {px} 970" fill="#8CCB55" stroke="#5C9E3F" stroke-width="3"/>')
# the managers
s.add(embed(compose(PARTS, "Idle01", "Lesserpanda", "Baker", "Lesserpanda", "open", "drop"), 40, 900, 1.25))
s.add(embed(compose(PARTS, "Wave01", "Bear", "Baker", "Bear", "happy", "drop"), 215, 840, 1.45))
s.add(embed(compose(PARTS, "Tray01", "Sparrow", "Baker", "Sparrow", "open", "drop"), 445, 900, 1.25, flip=True))
for x, y, r in [(90, 560, 16), (650, 520, 20), (560, 880, 12), (180, 860, 10), (360, 360, 14)]:
    s.form(sparkle(x, y, r, .22), "#FFD35C", sw=2.5, shade=None)
s.save(os.path.join(ART, "Title", "Title_Background.svg"))

# window icon: the bear's head over a warm round loaf
ic = Svg(256, 256, 4)
ic.clip = rr(8, 8, 240, 240, 56)
ic.form(rr(8, 8, 240, 240, 56), ic.grad([(0, "#6FCABD"), (1, "#2F8783")]), shade=None)
ic.add(f'<circle cx="128" cy="128" r="104" fill="{ic.rgrad([(0, "#FFF3B8", .9), (1, "#FFF3B8", 0)])}" stroke="none"/>')
ic.add(embed(compose(PARTS, "Idle01", "Bear", "Baker", "Bear", "happy", "drop", drop=("legs", "shadow", "arm-far", "arm-near", "slot-tail")), 16, 22, 1.14))
ic.add(f'<path d="{rr(8, 8, 240, 240, 56)}" fill="none" stroke="#2F8783" stroke-width="6"/>')
ic.save(os.path.join(ART, "Title", "App_Icon.svg"))
