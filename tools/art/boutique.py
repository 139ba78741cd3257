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
# the window dressed: curtains tied back at its sides, spot lamps over the rail, a hanger sign above it
for x, k in ((52, 1), (668, -1)):
    s.add(f'<path d="M{x} 156Q{x + 70 * k} 160 {x + 56 * k} 260Q{x + 40 * k} 300 {x + 60 * k} 462H{x}Z" fill="#FFB0C4" stroke="{SC}" stroke-width="3"/>'
          f'<path d="M{x + 20 * k} 170Q{x + 44 * k} 220 {x + 30 * k} 300M{x + 36 * k} 176Q{x + 52 * k} 220 {x + 44 * k} 258" fill="none" stroke="#FF8FAE" stroke-width="3"/>'
          f'<path d="M{x} 262Q{x + 40 * k} 270 {x + 58 * k} 258" fill="none" stroke="#FFD35C" stroke-width="7"/>')
for x in range(150, 620, 105):
    s.add(f'<path d="M{x} 156V172" stroke="{SC}" stroke-width="3"/><path d="M{x - 14} 186Q{x - 14} 170 {x} 170Q{x + 14} 170 {x + 14} 186Z" fill="#B288EA" stroke="{SC}" stroke-width="2.5"/>'
          f'<path d="M{x - 12} 188L{x - 40} 300H{x + 40}L{x + 12} 188Z" fill="#FFF3B8" opacity=".35" stroke="none"/>')
s.form(rr(290, 92, 140, 48, 14), "#FFF7E6", stroke=SC, gloss="M302 102H320")
s.add('<path d="M360 104Q352 104 352 110Q352 116 360 116L336 130H384L360 116" fill="none" stroke="#845CC4" stroke-width="4"/>'
      f'<path d="{star(318, 116, 8, 3.4)}" fill="#FFD35C" stroke="{SC}" stroke-width="2"/><path d="{star(402, 116, 8, 3.4)}" fill="#FFD35C" stroke="{SC}" stroke-width="2"/>')
# along the hall's sides, clear of the middle where visitors walk: a tall mirror, a hat stand, plants and a shoe bench
s.shadow(76, 930, 46, 7)
s.add(f'<path d="M52 930L76 880L100 930" fill="none" stroke="#5A3428" stroke-width="9"/><path d="M52 930L76 880L100 930" fill="none" stroke="#E3A968" stroke-width="4"/>')
s.form(ell(76, 790, 44, 96), "#E3A968", stroke=SC)
s.form(ell(76, 790, 32, 82), "#DCEFF8", stroke=SC, shade=None, inner='<path d="M60 730L92 700M56 780L96 742" stroke="#FFFFFF" stroke-width="8" opacity=".8"/>')
s.shadow(650, 930, 40, 6)
s.add(f'<path d="M650 930V700M620 930H680" stroke="#5A3428" stroke-width="9"/><path d="M650 930V700M620 930H680" stroke="#A9693F" stroke-width="4"/>'
      f'<path d="M650 720L614 742M650 720L686 742M650 780L616 800M650 780L684 800" stroke="{SC}" stroke-width="5"/>')
s.form("M604 742Q604 722 620 722Q636 722 636 742Z", "#F6D37A", stroke=SC, inner='<path d="M604 736H636" stroke="#EE6560" stroke-width="5"/>')
s.form(ell(620, 744, 22, 5), "#F6D37A", stroke=SC, shade=None)
s.form("M666 742Q666 724 680 722Q694 724 694 742Z", "#4DB3A5", stroke=SC)
s.form("M668 800Q672 788 686 790L700 806Q684 812 668 806Z", "#EE6560", stroke=SC)
for x, y in ((40, 1230), (680, 1230)):
    s.add(f'<path d="M{x} {y - 30}Q{x - 40} {y - 90} {x - 30} {y - 120}Q{x - 6} {y - 80} {x} {y - 30}Q{x + 8} {y - 100} {x + 30} {y - 126}Q{x + 40} {y - 80} {x} {y - 30}" fill="#8CCB55" stroke="#5C9E3F" stroke-width="3"/>')
    s.form(f"M{x - 28} {y - 34}H{x + 28}L{x + 22} {y + 10}H{x - 22}Z", "#E99A3C", stroke=SC, inner=f'<path d="M{x - 28} {y - 22}H{x + 28}" stroke="#BF5E22" stroke-width="4"/>')
s.form(rr(250, 1180, 220, 44, 12), "#C7A6F2", stroke=SC, gloss="M262 1190H290")
s.add("".join(f'<path d="M{x} 1184q10-14 24-2q-4 10-24 10Z" fill="{c}" stroke="{SC}" stroke-width="2.5"/>' for x, c in ((270, "#EE6560"), (310, "#FFD35C"), (350, "#4DB3A5"), (390, "#FFB0C4"), (426, "#5DB4EC"))))
s.add(f'<path d="M262 1224V1250M458 1224V1250" stroke="{SC}" stroke-width="6"/>')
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

# The shop window's hanging signs (open, closed), its roller shutter, the fitting room's button and its selection frame.
DRAWN = {
    ('SpritesBG', 'Img_ShopSign_Open'): '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="220" height="96" viewBox="0 0 220 96" stroke="#5A3428" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">\n  <desc>The boutique\'s hanging sign, open: a hanger and a heart on a leaf-green board.</desc>\n  <defs><path id="s1" d="M30 26H190Q206 26 206 42V76Q206 92 190 92H30Q14 92 14 76V42Q14 26 30 26Z"/><clipPath id="s1c"><use xlink:href="#s1"/></clipPath><path id="s2" d="M140 50Q140 42 147 42Q152 42 154 47Q156 42 161 42Q168 42 168 50Q168 60 154 70Q140 60 140 50Z"/><clipPath id="s2c"><use xlink:href="#s2"/></clipPath></defs>\n  <path d="M50 27L66 4M170 27L154 4" fill="none" stroke="#A9795A" stroke-width="3"/><circle cx="66" cy="4" r="3" fill="#A9693F"/><circle cx="154" cy="4" r="3" fill="#A9693F"/>\n  <g><use xlink:href="#s1" fill="#8CCB55" stroke="none"/><g clip-path="url(#s1c)" stroke="none"><path d="M14 84H206" stroke="#5C9E3F" stroke-width="10"/><path d="M-900-900H2900V2900H-900ZM30 26H190Q206 26 206 42V76Q206 92 190 92H30Q14 92 14 76V42Q14 26 30 26Z" transform="translate(-4 -6)" fill-rule="evenodd" fill="#8A3A34" opacity="0.12"/><path d="M24 44Q26 34 36 33" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.8"/></g><use xlink:href="#s1" fill="none" stroke="#5A3428" stroke-width="4"/></g>\n  <g id="hanger"><path d="M78 40Q78 35 83 35Q88 35 88 39Q88 43 83 45V48" fill="none" stroke="#FFF7E6" stroke-width="3.5"/><path d="M83 48L58 62Q56 64 59 64H107Q110 64 108 62Z" fill="#FFF7E6"/></g>\n  <g><use xlink:href="#s2" fill="#EE6560" stroke="none"/><g clip-path="url(#s2c)" stroke="none"><path d="M-900-900H2900V2900H-900ZM140 50Q140 42 147 42Q152 42 154 47Q156 42 161 42Q168 42 168 50Q168 60 154 70Q140 60 140 50Z" transform="translate(-2 -3)" fill-rule="evenodd" fill="#8A3A34" opacity="0.15"/><path d="M145 49Q145 46 148 46" fill="none" stroke="#FFFFFF" stroke-width="2.4" opacity="0.85"/></g><use xlink:href="#s2" fill="none" stroke="#5A3428"/></g>\n  <path d="M120 40L122 45L127 46L122 48L120 53L118 48L113 46L118 45Z" fill="#FFD35C" stroke="#5A3428" stroke-width="2"/>\n</svg>\n',
    ('SpritesBG', 'Img_ShopSign_Closed'): '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="220" height="96" viewBox="0 0 220 96" stroke="#5A3428" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">\n  <desc>The boutique\'s hanging sign, closed: a sleeping moon and stars on a stone board.</desc>\n  <defs><path id="s1" d="M30 26H190Q206 26 206 42V76Q206 92 190 92H30Q14 92 14 76V42Q14 26 30 26Z"/><clipPath id="s1c"><use xlink:href="#s1"/></clipPath><path id="s2" d="M104 34Q86 40 88 58Q92 76 112 74Q98 66 98 54Q98 42 104 34Z"/><clipPath id="s2c"><use xlink:href="#s2"/></clipPath></defs>\n  <path d="M50 27L66 4M170 27L154 4" fill="none" stroke="#A9795A" stroke-width="3"/><circle cx="66" cy="4" r="3" fill="#A9693F"/><circle cx="154" cy="4" r="3" fill="#A9693F"/>\n  <g><use xlink:href="#s1" fill="#CFC4B8" stroke="none"/><g clip-path="url(#s1c)" stroke="none"><path d="M14 84H206" stroke="#A89B8F" stroke-width="10"/><path d="M-900-900H2900V2900H-900ZM30 26H190Q206 26 206 42V76Q206 92 190 92H30Q14 92 14 76V42Q14 26 30 26Z" transform="translate(-4 -6)" fill-rule="evenodd" fill="#8A3A34" opacity="0.12"/><path d="M24 44Q26 34 36 33" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.8"/></g><use xlink:href="#s1" fill="none" stroke="#5A3428" stroke-width="4"/></g>\n  <g><use xlink:href="#s2" fill="#FFD35C" stroke="none"/><g clip-path="url(#s2c)" stroke="none"><path d="M-900-900H2900V2900H-900ZM104 34Q86 40 88 58Q92 76 112 74Q98 66 98 54Q98 42 104 34Z" transform="translate(-2 -3)" fill-rule="evenodd" fill="#8A3A34" opacity="0.15"/></g><use xlink:href="#s2" fill="none" stroke="#5A3428"/></g>\n  <path d="M96 56Q98 58 100 56" fill="none" stroke="#5A3428" stroke-width="2.4"/>\n  <path d="M132 44L134 49L139 50L134 52L132 57L130 52L125 50L130 49Z" fill="#FFF7E6" stroke="#5A3428" stroke-width="2"/><path d="M152 60L153.5 63L157 64L153.5 65L152 68L150.5 65L147 64L150.5 63Z" fill="#FFF7E6" stroke="#5A3428" stroke-width="2"/>\n</svg>\n',
    ('SpritesBG', 'Img_WindowShutter'): '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="648" height="330" viewBox="0 0 648 330" stroke="#A9795A" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">\n  <desc>The shop window\'s roller shutter, down while the boutique is closed; its slats sit in front of the dress forms.</desc>\n  <defs><path id="s1" d="M4 30H644V326H4Z"/><clipPath id="s1c"><use xlink:href="#s1"/></clipPath></defs>\n  <g><use xlink:href="#s1" fill="#F5DFB8" stroke="none"/>\n  <g clip-path="url(#s1c)" stroke="none">\n    <path d="M4 62H644M4 94H644M4 126H644M4 158H644M4 190H644M4 222H644M4 254H644M4 286H644M4 318H644" stroke="#E3C49A" stroke-width="6"/>\n    <path d="M4 58H644M4 90H644M4 122H644M4 154H644M4 186H644M4 218H644M4 250H644M4 282H644M4 314H644" stroke="#FFF7E6" stroke-width="3" opacity="0.7"/>\n    <path d="M-900-900H2900V2900H-900ZM4 30H644V326H4Z" transform="translate(-4 -6)" fill-rule="evenodd" fill="#8A3A34" opacity="0.10"/>\n  </g><use xlink:href="#s1" fill="none" stroke="#A9795A"/></g>\n  <path d="M0 6Q0 0 8 0H640Q648 0 648 6V30Q648 36 640 36H8Q0 36 0 30Z" fill="#A9693F" stroke="#5A3428"/><path d="M12 12H220" stroke="#FFFFFF" stroke-width="3" opacity="0.4"/>\n  <path d="M294 300H354Q362 300 362 308Q362 316 354 316H294Q286 316 286 308Q286 300 294 300Z" fill="#A9693F" stroke="#5A3428"/>\n</svg>\n',
    ('CanvasUI', 'UI_Btn_FittingRoom'): '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="64" height="64" viewBox="0 0 64 64" stroke="#5A3428" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">\n  <defs><path id="s1" d="M22 30Q32 26 42 30L50 58Q32 62 14 58Z"/><clipPath id="s1c"><use xlink:href="#s1"/></clipPath></defs>\n  <g id="hanger"><path d="M27 12Q27 6 32 6Q37 6 37 11Q37 15 32 17V20" fill="none" stroke="#5A3428" stroke-width="3"/><path d="M32 20L6 32Q4 34 7 34H57Q60 34 58 32Z" fill="#E3A968"/><path d="M12 31L30 23" fill="none" stroke="#FFFFFF" stroke-width="2.4" opacity="0.8"/></g>\n  <g id="dress"><use xlink:href="#s1" fill="#FFB0AC" stroke="none"/><g clip-path="url(#s1c)" stroke="none"><path d="M14 46Q32 50 50 46" fill="none" stroke="#EE6560" stroke-width="3"/><circle cx="26" cy="39" r="2.2" fill="#FFF7E6"/><circle cx="38" cy="39" r="2.2" fill="#FFF7E6"/><circle cx="32" cy="53" r="2.2" fill="#FFF7E6"/><path d="M-900-900H2900V2900H-900ZM22 30Q32 26 42 30L50 58Q32 62 14 58Z" transform="translate(-2 -3)" fill-rule="evenodd" fill="#8A3A34" opacity="0.15"/><path d="M20 38L22 33" fill="none" stroke="#FFFFFF" stroke-width="2.4" opacity="0.8"/></g><use xlink:href="#s1" fill="none" stroke="#5A3428"/></g>\n</svg>\n',
    ('CanvasUI', 'UI_Frame_Select'): '<svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96" stroke="#5A3428" stroke-width="3" stroke-linecap="round" stroke-linejoin="round">\n  <desc>Nine-slice insets (left top right bottom): 30 30 30 30.</desc>\n  <path d="M26 4H70Q92 4 92 26V70Q92 92 70 92H26Q4 92 4 70V26Q4 4 26 4Z" fill="none" stroke="#5A3428" stroke-width="12"/>\n  <path d="M26 4H70Q92 4 92 26V70Q92 92 70 92H26Q4 92 4 70V26Q4 4 26 4Z" fill="none" stroke="#FFD35C" stroke-width="7"/>\n  <path d="M12 22Q14 12 24 11" fill="none" stroke="#FFFFFF" stroke-width="2.4" opacity="0.85"/>\n</svg>\n',
}
for (atlas, name), text in DRAWN.items():
    with open(os.path.join(ART, atlas, name + ".svg"), "w", encoding="utf-8") as f: f.write(text)
# the affection gauge: the gauge fill in jam
with open(os.path.join(ART, "CanvasUI", "UI_Gauge_Fill.svg"), encoding="utf-8") as f: fill = f.read()
with open(os.path.join(ART, "CanvasUI", "UI_Gauge_Fill_Heart.svg"), "w", encoding="utf-8") as f:
    f.write(fill.replace("#5C9E3F", "#C5454C", 1).replace("#8CCB55", "#EE6560", 1).replace('id="gauge-fill"', 'id="gauge-fill-heart"'))
