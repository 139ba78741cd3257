"""Writes the seven season outfits the board lacks, on the board's torso, sleeve and crown lines."""
import sys, os
P = sys.argv[1]
TORSO = "M72 146C62 164 57 186 59 204Q76 212 94 208Q118 213 141 204C143 186 138 164 128 146Z"
SLEEVE = "M-10-4Q-15 6-14 17Q0 21 14 17Q15 6 10-4C6-12-6-12-10-4Z"
def shade(d): return f'<path d="M-60-60H500V300H-60Z{d}" transform="translate(-4 -6)" fill-rule="evenodd" fill="#8A3A34" opacity="0.15"/>'
def outfit(name, desc, body, neck="", sleeve="", hat="", garment=None, gfill="#FFFFFF", over=""):
    """`over` is drawn in the outfit's slot on the bare fur, for a sash or strap that needs no garment under it."""
    covers = "covers the crown" in desc or "cover the crown" in desc or "covers the crown" in desc
    gid = name.lower() + "-shape"
    defs = f'<path id="{gid}" d="{garment or TORSO}"/><clipPath id="{gid}-clip"><use xlink:href="#{gid}"/></clipPath>'
    g = "" if body is None else (f'<g id="garment"><use xlink:href="#{gid}" fill="{gfill}" stroke="none"/><g clip-path="url(#{gid}-clip)" stroke="none">{body}'
         f'<ellipse cx="99" cy="153" rx="42" ry="15" fill="#8A3A34" opacity="0.17"/>{shade(garment or TORSO)}</g><use xlink:href="#{gid}" fill="none" stroke-width="3.5"/></g>')
    if body is None: defs = ""
    t = f'''<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="240" viewBox="0 0 200 240" stroke="#5A3428" stroke-width="4" stroke-linecap="round" stroke-linejoin="round">
  <desc>{desc}</desc>
  <defs>{defs}</defs>
  <g id="outfit">{g}{over}</g>
  <g id="neck">{neck}</g>
  <g id="sleeve">{sleeve}</g>
  <g id="hat"{' data-covers-crown="true"' if covers else ""}>{hat}</g>
</svg>
'''
    open(os.path.join(P, name + ".svg"), "w").write(t)

BIB = "M76 170H120V212Q98 218 76 212Z"
outfit("Garden", "Garden stage: denim dungarees and a straw sun hat; the hat covers the crown.",
  body='<path d="M56 186H144V230H56Z" fill="#5D8FD0"/><path d="M76 168H120V190H76Z" fill="#5D8FD0"/><path d="M88 176H108V188H88Z" fill="#4A78B8"/><path d="M56 192H144" stroke="#4A78B8" stroke-width="3" stroke-dasharray="5 4"/>',
  gfill="#FFF7E6",
  neck='<path d="M80 150L80 172M116 150L116 172" fill="none" stroke-width="7"/><path d="M80 150L80 172M116 150L116 172" fill="none" stroke="#5D8FD0" stroke-width="3"/><circle cx="80" cy="172" r="3.5" fill="#FFD35C" stroke-width="2"/><circle cx="116" cy="172" r="3.5" fill="#FFD35C" stroke-width="2"/><path d="M98 180q-5-6 0-9q5 3 0 9Z" fill="#FF9DB8" stroke-width="2"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#FFF7E6" stroke-width="3.5"/>',
  hat='<path d="M20 66Q28 52 98 50Q168 52 176 66Q168 76 98 74Q28 76 20 66Z" fill="#F6D37A" stroke-width="3.5"/><path d="M58 58Q58 24 98 22Q138 24 138 58Q98 66 58 58Z" fill="#F6D37A" stroke-width="3.5"/><path d="M58 52Q98 60 138 52V58Q98 66 58 58Z" fill="#8CCB55" stroke-width="3"/><path d="M70 36Q80 30 90 30M36 66Q60 62 80 62" fill="none" stroke="#FFF3B8" stroke-width="3"/><path d="M128 56q10-8 14 2q-8 6-14-2Z" fill="#FF9DB8" stroke-width="2.5"/>')
outfit("Blossom", "Blossom stage: a cherry-pink wrap jacket with a sash, blossoms in the fur.",
  body='<path d="M70 150L100 186L130 150" fill="none" stroke="#FFF7E6" stroke-width="9"/><path d="M54 180H146V196H54Z" fill="#FFD35C"/><path d="M96 178H110V198H96Z" fill="#F2A23A"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="3.4" fill="#FFFFFF" opacity=".8"/>' for x, y in [(72, 168), (124, 170), (80, 206), (120, 204)]),
  gfill="#FF9EB4",
  sleeve='<path d="M-11-4Q-20 10-18 24Q0 28 18 24Q20 10 11-4C6-12-6-12-11-4Z" fill="#FF9EB4" stroke-width="3.5"/><path d="M-16 20H16" stroke="#FFF7E6" stroke-width="3"/>',
  hat='<g transform="translate(136 62)"><path d="M0 0Q-10-12-4-20Q0-16 0-14Q0-16 4-20Q10-12 0 0Z" fill="#FFB7C8" stroke-width="2.5"/><path d="M0 0Q12-8 18-2Q14 2 12 2Q14 2 16 8Q6 10 0 0Z" fill="#FFB7C8" stroke-width="2.5"/><path d="M0 0Q2 12-4 16Q-6 12-6 10Q-6 12-12 12Q-12 4 0 0Z" fill="#FFCFDA" stroke-width="2.5"/><circle r="3" fill="#FF7FA0" stroke="none"/></g><g transform="translate(118 50) scale(.6)"><path d="M0 0Q-10-12-4-20Q0-16 0-14Q0-16 4-20Q10-12 0 0Z" fill="#FFCFDA" stroke-width="3"/><path d="M0 0Q12-8 18-2Q14 2 12 2Q14 2 16 8Q6 10 0 0Z" fill="#FFCFDA" stroke-width="3"/></g>')
outfit("AmusementPark", "Amusement park stage: a candy-striped waistcoat, a bow tie and a party cone hat.",
  body="".join(f'<path d="M{x} 140V230" stroke="#EE6560" stroke-width="9"/>' for x in range(62, 146, 18)) + '<path d="M94 150V214" stroke="#FFF7E6" stroke-width="6"/>' + "".join(f'<circle cx="98" cy="{y}" r="3.2" fill="#FFD35C" stroke="#5A3428" stroke-width="1.5"/>' for y in (176, 192)),
  gfill="#FFF7E6",
  neck='<path d="M97 160L82 152Q78 160 82 168Z" fill="#B288EA" stroke-width="3"/><path d="M97 160L112 152Q116 160 112 168Z" fill="#B288EA" stroke-width="3"/><circle cx="97" cy="160" r="4.5" fill="#845CC4" stroke-width="2.5"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#FFF7E6" stroke-width="3.5"/><path d="M-8 6V18M2 4V20M10 6V17" stroke="#EE6560" stroke-width="3"/>',
  hat='<g transform="rotate(-14 112 50)"><path d="M94 58L114 16L134 58Q114 64 94 58Z" fill="#5DB4EC" stroke-width="3.5"/><path d="M100 46L128 46M106 32L122 32" stroke="#FFD35C" stroke-width="5"/><path d="M94 58Q114 64 134 58" fill="none" stroke-width="3.5"/><circle cx="114" cy="16" r="7" fill="#EE6560" stroke-width="3"/></g>')
outfit("Western", "Western stage: a leather waistcoat with a star, a red bandana and a cowboy hat that covers the crown.",
  body='<path d="M56 140H84L98 208H56ZM144 140H114L100 208H144Z" fill="#A9693F"/><path d="M84 140L98 208L114 140" fill="#FFF7E6"/><path d="M60 200H84M116 200H140" stroke="#7A4A2A" stroke-width="3" stroke-dasharray="4 4"/>',
  gfill="#FFF7E6",
  neck='<path d="M74 154Q98 166 124 154L112 176Q98 184 84 176Z" fill="#D8643C" stroke-width="3"/><path d="M84 162h.1M98 168h.1M112 162h.1" fill="none" stroke="#FFF7E6" stroke-width="3.5"/><path d="M120 184l3 7l7 0l-5 5l2 7l-7-4l-6 4l2-7l-5-5l7 0Z" fill="#FFD35C" stroke-width="2.2"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#FFF7E6" stroke-width="3.5"/>',
  hat='<path d="M18 62Q30 76 98 74Q166 76 178 62Q176 54 166 58Q98 72 30 58Q20 54 18 62Z" fill="#C98E5A" stroke-width="3.5"/><path d="M56 60Q52 22 72 20Q86 28 98 22Q110 28 124 20Q144 22 140 60Q98 70 56 60Z" fill="#C98E5A" stroke-width="3.5"/><path d="M58 52Q98 62 138 52" fill="none" stroke="#7A4A2A" stroke-width="6"/><path d="M72 30Q76 26 84 28" fill="none" stroke="#E8C39A" stroke-width="3"/>')
outfit("Space", "Space stage: a white flight suit with a mint panel and a headset with a star antenna.",
  body='<path d="M78 160H118V196H78Z" fill="#5FD0C8"/><circle cx="88" cy="170" r="3" fill="#EE6560"/><circle cx="98" cy="170" r="3" fill="#FFD35C"/><path d="M84 184H112" stroke="#FFFFFF" stroke-width="4"/><path d="M56 200H144" stroke="#B288EA" stroke-width="6"/>',
  gfill="#F4F7FB",
  neck='<path d="M72 152Q98 166 126 152Q122 162 98 166Q76 162 72 152Z" fill="#B288EA" stroke-width="3"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#F4F7FB" stroke-width="3.5"/><path d="M-13 14Q0 18 13 14" stroke="#5FD0C8" stroke-width="4"/>',
  hat='<path d="M40 86Q36 44 98 40Q160 44 156 86" fill="none" stroke-width="9"/><path d="M40 86Q36 44 98 40Q160 44 156 86" fill="none" stroke="#B288EA" stroke-width="4"/><circle cx="40" cy="90" r="9" fill="#B288EA" stroke-width="3"/><circle cx="156" cy="90" r="9" fill="#B288EA" stroke-width="3"/><path d="M126 46L136 24" stroke-width="4"/><path d="M136 12l3 7l8 1l-6 5l2 8l-7-4l-7 4l2-8l-6-5l8-1Z" fill="#FFD35C" stroke-width="2.5"/><path d="M40 98Q46 118 66 122" fill="none" stroke-width="3"/><circle cx="68" cy="122" r="3.5" fill="#5FD0C8" stroke-width="2"/>')
outfit("Halloween", "Halloween stage: a night-purple cape with a pumpkin clasp and a witch's hat that covers the crown.",
  body='<path d="M52 150Q60 200 50 232H150Q140 200 148 150Z" fill="#6A4A94"/><path d="M78 150Q98 200 120 150" fill="#FF9A3C"/>',
  gfill="#FFF7E6",
  neck='<path d="M64 150Q98 170 132 150L140 160Q98 182 56 160Z" fill="#6A4A94" stroke-width="3"/><circle cx="98" cy="168" r="7" fill="#FF9A3C" stroke-width="2.5"/><path d="M98 161v-4" stroke="#5C9E3F" stroke-width="3"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#6A4A94" stroke-width="3.5"/>',
  hat='<path d="M24 66Q30 78 98 76Q166 78 172 66Q160 56 98 58Q36 56 24 66Z" fill="#6A4A94" stroke-width="3.5"/><path d="M60 62Q64 34 86 24Q104 12 126 6Q112 26 130 62Q98 70 60 62Z" fill="#6A4A94" stroke-width="3.5"/><path d="M62 54Q98 62 132 54V62Q98 70 62 62Z" fill="#FF9A3C" stroke-width="3"/><path d="M92 56l4 -8l4 8" fill="#FFD35C" stroke-width="2"/><path d="M96 30Q104 20 112 16" fill="none" stroke="#9A7AC4" stroke-width="3"/>')
outfit("Xmas", "Christmas stage: a red coat with snowy trim and a belt, and a pompom hat that covers the crown.",
  body='<path d="M92 140H104V230H92Z" fill="#FFFFFF"/><path d="M56 184H144V196H56Z" fill="#5A3428"/><path d="M90 182H106V198H90Z" fill="#FFD35C"/><path d="M94 186H102V194H94Z" fill="#5A3428"/><path d="M56 206Q98 214 144 206V230H56Z" fill="#FFFFFF"/>',
  gfill="#D94A4A",
  neck='<path d="M70 152Q98 166 128 152Q126 164 98 168Q72 164 70 152Z" fill="#FFFFFF" stroke-width="3"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#D94A4A" stroke-width="3.5"/><path d="M-15 14Q0 20 15 14V20Q0 26-15 20Z" fill="#FFFFFF" stroke-width="2.5"/>',
  hat='<path d="M50 62Q52 26 92 20Q126 18 146 40Q156 52 160 70Q150 64 144 56Q140 58 136 62Z" fill="#D94A4A" stroke-width="3.5"/><path d="M44 62Q98 50 142 62Q146 72 140 76Q98 66 48 76Q40 70 44 62Z" fill="#FFFFFF" stroke-width="3.5"/><circle cx="160" cy="74" r="10" fill="#FFFFFF" stroke-width="3"/><path d="M70 34Q84 26 96 26" fill="none" stroke="#F08A8A" stroke-width="3"/>')

# Special costumes of the boutique, one per customer; the costume's season text is "Special".
def gingham(col, x0=50, x1=150, y0=140, y1=232):
    return "".join(f'<rect x="{x}" y="{y0}" width="8" height="{y1 - y0}" fill="{col}" opacity=".55"/>' for x in range(x0, x1, 16)) + "".join(f'<rect x="{x0}" y="{y}" width="{x1 - x0}" height="8" fill="{col}" opacity=".55"/>' for y in range(y0, y1, 16))
outfit("Special_Hamster", "Picnic Straw Hat: a boater with a cherry ribbon and a gingham neckerchief.", body=None,
  neck='<path d="M74 154Q98 166 124 154L110 176Q98 182 86 176Z" fill="#EE6560" stroke-width="3"/><path d="M84 160l4 4M96 164l4 4M108 160l4 4" stroke="#FFF7E6" stroke-width="3"/>',
  hat='<path d="M40 64Q98 52 156 64Q156 72 98 72Q40 72 40 64Z" fill="#F6D37A" stroke-width="3.5"/><path d="M64 62V40Q98 32 132 40V62Q98 70 64 62Z" fill="#F6D37A" stroke-width="3.5"/><path d="M64 52Q98 60 132 52V60Q98 68 64 60Z" fill="#EE6560" stroke-width="3"/><circle cx="132" cy="50" r="5" fill="#C5454C" stroke-width="2.5"/><circle cx="140" cy="54" r="5" fill="#C5454C" stroke-width="2.5"/>')
outfit("Special_Cat", "Gingham Dress: a sky-blue gingham dress with a white collar and a hair bow.",
  body=gingham("#3B82C4") + '<path d="M56 204Q98 214 144 204V232H56Z" fill="#FFFFFF" opacity=".7"/>', gfill="#A8DBF6",
  garment="M72 146C60 168 52 196 50 218Q98 230 150 218C148 196 140 168 128 146Z",
  neck='<path d="M72 152Q84 168 98 160Q112 168 126 152Q118 170 98 170Q80 170 72 152Z" fill="#FFFFFF" stroke-width="3"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#A8DBF6" stroke-width="3.5"/>',
  hat='<path d="M124 56L110 46Q106 56 112 64ZM124 56L140 48Q142 58 136 64Z" fill="#5DB4EC" stroke-width="3"/><circle cx="124" cy="56" r="5" fill="#3B82C4" stroke-width="2.5"/>')
outfit("Special_Rabbit", "Daisy Crown: a ring of daisies round the ears and a lace collar.", body=None,
  neck='<path d="M72 152Q98 168 126 152Q120 166 98 170Q78 166 72 152Z" fill="#FFFFFF" stroke-width="3"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="2" fill="#E5D3C2" stroke="none"/>' for x, y in [(80, 160), (90, 164), (106, 164), (116, 160)]),
  hat="".join(f'<g transform="translate({x} {y})">' + "".join(f'<ellipse cx="0" cy="-6" rx="3.5" ry="6" fill="#FFFFFF" stroke-width="1.8" transform="rotate({a})"/>' for a in range(0, 360, 60)) + '<circle r="3.5" fill="#FFD35C" stroke-width="1.8"/></g>' for x, y in [(60, 66), (78, 56), (98, 52), (118, 56), (136, 66)]))
outfit("Special_Pig", "Starlight Cape: a midnight cape strewn with stars, fastened with a gold star.",
  body='<path d="M52 150Q60 200 50 232H150Q140 200 148 150Z" fill="#3F5478"/>' + "".join(f'<path d="{p}" fill="#FFD35C"/>' for p in ["M62 190l2 5l5 0l-4 3l2 5l-5-3l-4 3l2-5l-4-3l5 0Z", "M128 176l2 5l5 0l-4 3l2 5l-5-3l-4 3l2-5l-4-3l5 0Z", "M136 214l1.5 4l4 0l-3 2l1 4l-3.5-2l-3.5 2l1-4l-3-2l4 0Z"]),
  gfill="#FFC4C0",
  neck='<path d="M64 150Q98 170 132 150L140 160Q98 182 56 160Z" fill="#3F5478" stroke-width="3"/><path d="M98 160l3 7l7 0l-5 5l2 7l-7-4l-6 4l2-7l-5-5l7 0Z" fill="#FFD35C" stroke-width="2.2"/>')
outfit("Special_Sheep", "Moon Bow Tie: a large night-blue bow tie with a gold crescent, worn with an evening waistcoat and a moon pin in the wool.",
  body='<path d="M56 140H86L98 212H56ZM144 140H112L100 212H144Z" fill="#4A4E96"/><path d="M86 140L98 212L112 140" fill="#F4F7FB"/>'
       '<path d="M64 190H82V200H64Z" fill="#3A3C78"/><path d="M76 186a5 5 0 1 0 0 8a5 5 0 0 1 0-8Z" fill="#FFD35C"/>'
       + "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#FFD35C" stroke="#5A3428" stroke-width="1.4"/>' for x, y in [(104, 176), (106, 192)])
       + "".join(f'<path d="M{x} {y}l1.4 3.2l3.4 0l-2.8 2l1 3.4l-3-2l-3 2l1-3.4l-2.8-2l3.4 0Z" fill="#E8E4FF" opacity=".85"/>' for x, y in [(66, 162), (132, 170), (126, 200)]),
  gfill="#F4F7FB",
  neck='<path d="M98 172L64 156Q54 174 64 190Z" fill="#3F4A86" stroke-width="3.5"/><path d="M98 172L132 156Q142 174 132 190Z" fill="#3F4A86" stroke-width="3.5"/>'
       '<path d="M68 164L84 170M68 182L84 175M128 164L112 170M128 182L112 175" stroke="#7F8CD0" stroke-width="3"/>'
       '<circle cx="98" cy="172" r="10" fill="#FFD35C" stroke-width="3"/><path d="M101.5 164.5a8 8 0 1 0 0 15a8.5 8.5 0 0 1 0-15Z" fill="#3F4A86" stroke="none"/>',
  sleeve=f'<path d="{SLEEVE}" fill="#F4F7FB" stroke-width="3.5"/><path d="M-14 12Q0 16 14 12V18Q0 22-14 18Z" fill="#4A4E96" stroke-width="2.5"/>',
  hat='<g transform="translate(142 62) rotate(-20)"><path d="M6-17A18 18 0 1 0 6 17A20 20 0 0 1 6-17Z" fill="#FFD35C" stroke-width="3.5"/><path d="M-9-8Q-12 0-9 8" fill="none" stroke="#FFF3B8" stroke-width="3"/><path d="M16-14l1.6 3.6l3.8 0.2l-3 2.4l1 3.8l-3.4-2l-3.2 2.2l1-3.8l-3-2.4l3.8-0.2Z" fill="#FFF3B8" stroke-width="1.8"/></g>')
outfit("Special_Otter", "Sparkle Tiara: a tall silver tiara with a rose gem and two blue ones, a satin sash with a rosette, and a pearl string.", body=None,
  over='<path d="M74 150L136 200L128 212L66 162Z" fill="#D9C8F4" stroke-width="3"/><path d="M78 156L130 198" stroke="#FFFFFF" stroke-width="2.5" opacity=".8"/>'
       '<circle cx="126" cy="198" r="9" fill="#FF9EB4" stroke-width="2.5"/><circle cx="126" cy="198" r="4" fill="#FFD35C" stroke-width="1.8"/>',
  neck='<path d="M74 156Q98 170 124 156" fill="none" stroke="#5A3428" stroke-width="9"/><path d="M74 156Q98 170 124 156" fill="none" stroke="#FFFFFF" stroke-width="6"/><path d="M74 156Q98 170 124 156" fill="none" stroke="#E5D3C2" stroke-width="2" stroke-dasharray="1 8"/>',
  hat='<path d="M60 64L62 44L76 54L86 34L98 20L110 34L120 54L134 44L136 64Q98 54 60 64Z" fill="#E6EEF5" stroke-width="3.5"/><path d="M64 60Q98 50 132 60" fill="none" stroke="#B8C8D8" stroke-width="3"/>'
      '<path d="M98 28l7 10l-7 10l-7-10Z" fill="#FF7C96" stroke-width="2.5"/><circle cx="76" cy="56" r="4" fill="#5DB4EC" stroke-width="2"/><circle cx="120" cy="56" r="4" fill="#5DB4EC" stroke-width="2"/>'
      '<path d="M70 48h.1M126 48h.1M98 14h.1" stroke="#FFFFFF" stroke-width="5"/><path d="M144 30l2 6l6 2l-6 2l-2 6l-2-6l-6-2l6-2Z" fill="#FFF3B8" stroke="#F2A23A" stroke-width="1.8"/>')
outfit("Special_Fox", "Explorer Hat: a khaki sun helmet and a vest with pockets; the helmet covers the crown.",
  body='<path d="M56 140H86L96 210H56ZM144 140H112L102 210H144Z" fill="#C9B27A"/><path d="M62 172H82V186H62ZM116 172H136V186H116Z" fill="#B39A60"/>', gfill="#FFF7E6",
  sleeve=f'<path d="{SLEEVE}" fill="#FFF7E6" stroke-width="3.5"/>',
  hat='<path d="M30 66Q98 50 166 66Q166 76 98 74Q30 76 30 66Z" fill="#D9C28A" stroke-width="3.5"/><path d="M56 62Q56 24 98 22Q140 24 140 62Q98 70 56 62Z" fill="#D9C28A" stroke-width="3.5"/><path d="M56 54Q98 62 140 54" fill="none" stroke="#8E7A4A" stroke-width="5"/><path d="M74 34Q86 28 98 28" fill="none" stroke="#F0E2B8" stroke-width="3"/>')
outfit("Special_Penguin", "Leaf Cloak: a cloak of overlapping leaves with a leaf on the head.",
  body="".join(f'<path d="M{x} {y}q10-14 20 0q-10 14-20 0Z" fill="{c}"/>' for x, y, c in [(54, 160, "#8CCB55"), (74, 170, "#5C9E3F"), (98, 164, "#8CCB55"), (120, 170, "#5C9E3F"), (60, 190, "#5C9E3F"), (84, 196, "#8CCB55"), (110, 194, "#5C9E3F"), (132, 190, "#8CCB55"), (66, 218, "#8CCB55"), (96, 222, "#5C9E3F"), (124, 218, "#8CCB55")]),
  gfill="#A5DFCB", garment="M70 146C56 168 50 198 48 228Q98 238 152 228C150 198 144 168 130 146Z",
  neck='<path d="M70 152Q98 166 128 152Q122 164 98 168Q76 164 70 152Z" fill="#5C9E3F" stroke-width="3"/>',
  hat='<path d="M96 54Q86 30 104 16Q120 36 100 54Z" fill="#8CCB55" stroke-width="3"/><path d="M98 52Q102 36 104 20" fill="none" stroke="#5C9E3F" stroke-width="2.5"/>')
outfit("Special_Giraffe", "Acorn Backpack: a satchel shaped like an acorn on two straps.", body=None,
  neck='<path d="M78 152L84 206M120 152L114 206" fill="none" stroke-width="8"/><path d="M78 152L84 206M120 152L114 206" fill="none" stroke="#A9693F" stroke-width="4"/>'
       '<path d="M130 170Q160 168 162 196Q162 222 140 224Q122 220 126 196Z" fill="#E99A3C" stroke-width="3.5"/><path d="M124 178Q142 160 164 178Q156 188 144 186Q132 188 124 178Z" fill="#A9693F" stroke-width="3.5"/><path d="M144 166V158" stroke-width="4"/>')
