"""Writes the boutique: its hall (where visitors walk and the dress forms stand), the shop window and the fitting room."""
import sys, os
from kit import *
ART = sys.argv[1]; BG = os.path.join(ART, "SpritesBG")
SC = "#A9795A"
s = Svg(720, 1280, 3); s.clip = "M0 0H720V1280H0Z"
s.add('<rect x="0" y="0" width="720" height="520" fill="#F1E6FF" stroke="none"/>' + "".join(f'<rect x="{x}" y="0" width="30" height="520" fill="#E6D6FF" stroke="none"/>' for x in range(15, 720, 60)))
s.add('<path d="M0 0H720V60' + "".join(f"Q{x - 30} 90 {x - 60} 60" for x in range(720, 0, -60)) + 'Z" fill="#B288EA" stroke="#845CC4" stroke-width="3"/>')
s.add(''.join(f'<path d="M{x} 0V70" stroke="#FFF7E6" stroke-width="10" opacity=".6"/>' for x in range(30, 720, 60)))
# the long shop window, with a rail where the dress forms stand (the game places them at y 470)
s.form(rr(40, 150, 640, 330, 26), "#FFFFFF", inner='<rect x="40" y="150" width="640" height="330" fill="#FFF7E6"/><path d="M60 470H660" stroke="#E3C49A" stroke-width="10"/>' + "".join(f'<circle cx="{x}" cy="200" r="26" fill="#FFF3B8" opacity=".8"/>' for x in range(100, 680, 130)), stroke=SC, shade=None)
s.form(rr(28, 470, 664, 26, 10), "#E3A968", stroke=SC)
s.add('<path d="M40 150H680" stroke="#B288EA" stroke-width="10"/>')
# floor with a round rug, mirror and racks
s.add('<rect x="0" y="520" width="720" height="760" fill="#FBE9CB" stroke="none"/>' + "".join(f'<rect x="{x}" y="{y}" width="60" height="48" fill="#F4D7AC" stroke="none"/>' for x in range(0, 720, 60) for y in range(520, 1280, 48) if (x // 60 + y // 48) % 2 == 0))
s.add('<rect x="0" y="514" width="720" height="12" fill="#E3A968" stroke="none"/>')
s.form(ell(360, 900, 300, 120), "#FFB0AC", inner='<ellipse cx="360" cy="900" rx="250" ry="94" fill="none" stroke="#FFF7E6" stroke-width="8" stroke-dasharray="16 12"/>', stroke=SC, shade=None)
for x in (30, 590):
    s.add(f'<path d="M{x} 640V560M{x + 100} 640V560M{x - 6} 562H{x + 106}" stroke="#5A3428" stroke-width="9"/><path d="M{x} 640V560M{x + 100} 640V560M{x - 6} 562H{x + 106}" stroke="#C4D3DB" stroke-width="4"/>')
    for i, cc in enumerate(["#EE6560", "#4DB3A5", "#FFD35C", "#B288EA"]):
        hx = x + 12 + i * 24
        s.add(f'<path d="M{hx + 6} 562V570" stroke="{SC}" stroke-width="2.5"/><path d="M{hx} 574L{hx - 6} 584V630H{hx + 18}V584L{hx + 12} 574Z" fill="{cc}" stroke="{SC}" stroke-width="2.5"/>')
s.save(os.path.join(BG, "Img_Boutique.svg"))
# fitting room: a curtained booth with a mirror
s = Svg(260, 360, 3.5)
s.shadow(130, 352, 120, 7)
s.form(rr(10, 20, 240, 330, 18), "#E3A968", gloss="M20 34V60")
s.form(rr(28, 50, 204, 290, 10), "#C7A6F2", inner="".join(f'<path d="M{x} 50Q{x + 12} 200 {x} 340" stroke="#845CC4" stroke-width="4" fill="none" opacity=".6"/>' for x in range(46, 232, 26)), shade=None)
s.add('<path d="M20 44H240" stroke="#5A3428" stroke-width="8"/><path d="M20 44H240" stroke="#FFD35C" stroke-width="3"/>')
s.form("M96 8Q130 -6 164 8V26H96Z", "#B288EA")
s.add(f'<path d="{star(130, 14, 9, 4)}" fill="#FFD35C" stroke-width="2.5"/>')
s.save(os.path.join(BG, "Img_FittingRoom.svg"))
