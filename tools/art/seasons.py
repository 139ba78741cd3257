"""The ten stages as places: each one's colours and the small motifs its walls, windows, stands and stickers are made of."""
from kit import *
SEASONS = ["Main", "Hawaii", "Winter", "Garden", "Blossom", "AmusementPark", "Western", "Space", "Halloween", "Xmas"]
NUM = {n: 801 + i for i, n in enumerate(SEASONS)}
# wall, wall stripe, wainscot, wainscot joint, floor a, floor b, trim (wood), accent, accent2, cloth, sky top, sky low
C = {
 "Main":          dict(wall="#FFEBC6", stripe="#FCE1B4", wain="#BFE6D6", joint="#D5F1E4", fa="#F4D7AC", fb="#FBE9CB", trim="#E3A968", acc="#EE6560", acc2="#4DB3A5", cloth="#EE6560", sky="#9ED8F0", sky2="#E8F7FB", hill="#8CCB55"),
 "Hawaii":        dict(wall="#FFF0D2", stripe="#F3D9A6", wain="#D9B27A", joint="#C4955C", fa="#F6E2B8", fb="#FFF1D4", trim="#C98A4E", acc="#FF7F7A", acc2="#3FC1C9", cloth="#3FC1C9", sky="#5CC8F0", sky2="#BDF0F5", hill="#F6E2B8"),
 "Winter":        dict(wall="#E9F2F8", stripe="#DCE8F2", wain="#B98A62", joint="#A07350", fa="#D8E6EE", fb="#F2F7FA", trim="#A9693F", acc="#C5454C", acc2="#5DB4EC", cloth="#5DB4EC", sky="#A9C8E8", sky2="#EEF4FA", hill="#FFFFFF"),
 "Garden":        dict(wall="#EAF6DA", stripe="#DDEFC8", wain="#A7D37E", joint="#BEE29C", fa="#C9E6A8", fb="#E3F3CF", trim="#B9834F", acc="#FF9DB8", acc2="#FFD35C", cloth="#8CCB55", sky="#A8E0F2", sky2="#EAF8E4", hill="#8CCB55"),
 "Blossom":       dict(wall="#FFF1F3", stripe="#FFE0E6", wain="#E9C9A4", joint="#D8B48A", fa="#F1DCC2", fb="#FAEBDA", trim="#B06E4E", acc="#FF9EB4", acc2="#7FB685", cloth="#FF9EB4", sky="#BFE3F5", sky2="#FFF0F5", hill="#C8E3B0"),
 "AmusementPark": dict(wall="#FFF4DA", stripe="#FFD8D8", wain="#7FC8F0", joint="#A8DBF6", fa="#FFD8A0", fb="#FFF0D0", trim="#E98A3C", acc="#EE6560", acc2="#B288EA", cloth="#FFB238", sky="#8FD0F2", sky2="#FFF0D8", hill="#A5DFCB"),
 "Western":       dict(wall="#F3D3A8", stripe="#E8C090", wain="#B7774A", joint="#9E6038", fa="#D8A470", fb="#E6B886", trim="#8E5030", acc="#D8643C", acc2="#5E9C8C", cloth="#D8643C", sky="#F6C889", sky2="#FDE9C8", hill="#E6B070"),
 "Space":         dict(wall="#DDE3F2", stripe="#CDD5EA", wain="#8D9AC4", joint="#A8B3D8", fa="#BAC3DE", fb="#D3DAEE", trim="#7A86B0", acc="#B288EA", acc2="#5FD0C8", cloth="#5FD0C8", sky="#2E2F6A", sky2="#5A4A8E", hill="#8D9AC4"),
 "Halloween":     dict(wall="#E8DCF0", stripe="#DACBE6", wain="#8E6FA8", joint="#A68BBF", fa="#C9B4D8", fb="#DCCDE8", trim="#7A5A6A", acc="#FF9A3C", acc2="#8CCB55", cloth="#FF9A3C", sky="#4A3A78", sky2="#8A6AA8", hill="#5E4A80"),
 "Xmas":          dict(wall="#FFF3E4", stripe="#F5DCC8", wain="#4E9C6E", joint="#6DB487", fa="#F3D2B8", fb="#FFEBDD", trim="#B0643E", acc="#D94A4A", acc2="#3F8F5E", cloth="#D94A4A", sky="#9CC0E0", sky2="#EEF4FA", hill="#FFFFFF"),
}
SC = "#A9795A"  # scenery line

def motif(season, x, y, k=1.0):
    """The stage's emblem, about 60 units across at k = 1, centred on x, y: drawn on stickers, boxes, stands and walls."""
    t = f'transform="translate({x} {y}) scale({k})"'
    g = {
     "Main": '<path d="M-26 6Q-30-22 0-24Q30-22 26 6Q26 18 0 18Q-26 18-26 6Z" fill="#E99A3C"/><path d="M-14-8L-8-14M-2-6L4-14M10-6L14-12" fill="none" stroke="#FFDC8E" stroke-width="4"/>',
     "Hawaii": ''.join(f'<ellipse cx="0" cy="-13" rx="9" ry="14" fill="#FF7F7A" transform="rotate({a})"/>' for a in range(0, 360, 72)) + '<circle r="7" fill="#FFD35C"/><path d="M0 0L0-22" stroke="#FFF7E6" stroke-width="2.5"/>',
     "Winter": '<path d="M0-26V26M-22-13L22 13M-22 13L22-13" fill="none" stroke="#5DB4EC" stroke-width="7"/><path d="M0-26V26M-22-13L22 13M-22 13L22-13" fill="none" stroke="#FFFFFF" stroke-width="2.5"/><path d="M-6-20L0-14L6-20M-6 20L0 14L6 20" fill="none" stroke="#5DB4EC" stroke-width="3"/>',
     "Garden": '<path d="M0 26V4" stroke="#5C9E3F" stroke-width="5"/><path d="M0 16Q-16 18-20 6Q-6 4 0 16Z" fill="#8CCB55"/><path d="M-18-6Q-18-26 0-24Q18-26 18-6Q10 4 0-2Q-10 4-18-6Z" fill="#FF9DB8"/><path d="M-8-8Q0-18 8-8" fill="none" stroke="#EE6560" stroke-width="3"/>',
     "Blossom": ''.join(f'<path d="M0 0Q-12-14-6-24Q0-20 0-18Q0-20 6-24Q12-14 0 0Z" fill="#FFB7C8" transform="rotate({a})"/>' for a in range(0, 360, 72)) + '<circle r="5" fill="#FF7FA0"/>',
     "AmusementPark": '<circle r="24" fill="#FFF7E6"/>' + ''.join(f'<path d="M0 0L{24*math.cos(math.radians(a)):.1f} {24*math.sin(math.radians(a)):.1f}" stroke="#B288EA" stroke-width="3"/>' for a in range(0, 360, 45)) + ''.join(f'<circle cx="{24*math.cos(math.radians(a)):.1f}" cy="{24*math.sin(math.radians(a)):.1f}" r="5" fill="{c}"/>' for a, c in zip(range(0, 360, 45), ["#EE6560", "#FFD35C", "#4DB3A5", "#5DB4EC"] * 2)) + '<circle r="6" fill="#EE6560"/>',
     "Western": '<path d="M-10 26V-14Q-10-24 0-24Q10-24 10-14V26Z" fill="#7FB685"/><path d="M-10 6H-20Q-24 6-24 0V-10Q-24-14-20-14Q-16-14-16-10V-2H-10M10 0H20V-14Q20-18 24-18Q28-18 28-14V0Q28 8 20 8H10" fill="#7FB685"/><path d="M-2-14V18M4-8V20" stroke="#5E9C6A" stroke-width="2.5"/>',
     "Space": '<circle r="17" fill="#B288EA"/><ellipse rx="30" ry="9" fill="none" stroke="#FFD35C" stroke-width="5" transform="rotate(-18)"/><path d="M-16-3A17 17 0 0 1 16-3" fill="#B288EA" stroke="none"/><circle cx="-6" cy="-6" r="4" fill="#C7A6F2" stroke="none"/>',
     "Halloween": '<path d="M-24 4Q-24-20 0-20Q24-20 24 4Q24 24 0 24Q-24 24-24 4Z" fill="#FF9A3C"/><path d="M-8-20Q-12 4-8 24M8-20Q12 4 8 24" fill="none" stroke="#E07A22" stroke-width="3"/><path d="M0-20Q0-28 6-30" fill="none" stroke="#5C9E3F" stroke-width="5"/><path d="M-14 0L-8-6L-2 0ZM2 0L8-6L14 0ZM-12 8Q0 16 12 8" fill="#5A3428" stroke="none"/>',
     "Xmas": '<path d="M0-28L-20 4H-10L-24 22H24L10 4H20Z" fill="#3F8F5E"/><path d="M0 22V28" stroke="#A9693F" stroke-width="7"/><circle cx="-8" cy="8" r="3" fill="#D94A4A" stroke="none"/><circle cx="8" cy="14" r="3" fill="#FFD35C" stroke="none"/><path d="' + star(0, -28, 8, 3.5) + '" fill="#FFD35C" stroke-width="2"/>',
    }[season]
    return f'<g {t} stroke-width="3">{g}</g>'

def window_view(season, x, y, w, h):
    """What the window looks out on, clipped by the caller."""
    c = C[season]; s = []
    s.append(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{c["sky"]}"/>')
    s.append(f'<rect x="{x}" y="{y + h*.5}" width="{w}" height="{h*.5}" fill="{c["sky2"]}" opacity=".7"/>')
    b = y + h
    if season in ("Main", "Garden", "Blossom", "AmusementPark"):
        s.append(f'<path d="M{x} {b - h*.25}Q{x + w*.4} {b - h*.45} {x + w} {b - h*.3}V{b}H{x}Z" fill="{c["hill"]}"/>')
        if season == "Main": s.append(f'<circle cx="{x + w*.7}" cy="{b - h*.45}" r="{w*.1}" fill="#5C9E3F"/><path d="M{x + w*.7} {b - h*.4}V{b - h*.28}" stroke="#A9693F" stroke-width="4"/>')
        if season == "Blossom": s.append(f'<circle cx="{x + w*.3}" cy="{b - h*.5}" r="{w*.16}" fill="#FFB7C8"/><circle cx="{x + w*.45}" cy="{b - h*.55}" r="{w*.12}" fill="#FFCFDA"/>')
        if season == "AmusementPark": s.append(f'<circle cx="{x + w*.62}" cy="{b - h*.55}" r="{w*.24}" fill="none" stroke="#B288EA" stroke-width="4"/><path d="M{x + w*.62} {b - h*.55}L{x + w*.5} {b - h*.2}M{x + w*.62} {b - h*.55}L{x + w*.74} {b - h*.2}" stroke="#B288EA" stroke-width="4"/>')
        if season == "Garden": s.append(''.join(f'<circle cx="{x + w*f}" cy="{b - h*.16}" r="{w*.05}" fill="{cc}"/>' for f, cc in [(.2, "#FF9DB8"), (.4, "#FFD35C"), (.6, "#FF9DB8"), (.8, "#FFFFFF")]))
    elif season == "Hawaii":
        s.append(f'<rect x="{x}" y="{b - h*.38}" width="{w}" height="{h*.16}" fill="#3FC1C9"/><rect x="{x}" y="{b - h*.22}" width="{w}" height="{h*.22}" fill="#F6E2B8"/>')
        s.append(f'<path d="M{x + w*.78} {b}Q{x + w*.72} {b - h*.4} {x + w*.62} {b - h*.62}" fill="none" stroke="#A9693F" stroke-width="6"/><path d="M{x + w*.62} {b - h*.62}q-{w*.2} 0-{w*.28} {h*.14}M{x + w*.62} {b - h*.62}q{w*.2}-{h*.04} {w*.3} {h*.12}M{x + w*.62} {b - h*.62}q-{w*.06}-{h*.14}-{w*.2}-{h*.16}" fill="none" stroke="#5C9E3F" stroke-width="7"/>')
    elif season in ("Winter", "Xmas"):
        s.append(f'<path d="M{x} {b - h*.3}Q{x + w*.5} {b - h*.42} {x + w} {b - h*.28}V{b}H{x}Z" fill="#FFFFFF"/>')
        s.append(f'<path d="M{x + w*.3} {b - h*.7}L{x + w*.16} {b - h*.34}H{x + w*.44}Z" fill="#3F8F5E"/><path d="M{x + w*.3} {b - h*.7}L{x + w*.22} {b - h*.54}H{x + w*.38}Z" fill="#FFFFFF"/>')
        s.append(''.join(f'<circle cx="{x + w*fx}" cy="{y + h*fy}" r="2.5" fill="#FFFFFF"/>' for fx, fy in [(.2, .2), (.6, .15), (.8, .35), (.45, .4), (.1, .5), (.7, .55)]))
        if season == "Winter":
            # snowy peaks behind the hill: the winter stage is the mountains
            s.append(f'<path d="M{x + w*.42} {b - h*.34}L{x + w*.62} {b - h*.72}L{x + w*.74} {b - h*.56}L{x + w*.84} {b - h*.66}L{x + w} {b - h*.36}Z" fill="#C9DDF0"/><path d="M{x + w*.57} {b - h*.62}L{x + w*.62} {b - h*.72}L{x + w*.67} {b - h*.64}L{x + w*.64} {b - h*.6}Z" fill="#FFFFFF"/>')
        else:
            # a cottage with lit windows and the evening star: the Christmas stage is a village
            hx, hy, hw = x + w*.58, b - h*.3, w*.26
            s.append(f'<path d="M{hx} {hy}V{hy - hw*.5}L{hx + hw*.5} {hy - hw*.9}L{hx + hw} {hy - hw*.5}V{hy}Z" fill="#C98E5A"/><path d="M{hx - hw*.06} {hy - hw*.48}L{hx + hw*.5} {hy - hw*.94}L{hx + hw*1.06} {hy - hw*.48}" fill="none" stroke="#FFFFFF" stroke-width="{max(3, hw*.08):.0f}"/>')
            s.append(f'<rect x="{hx + hw*.16}" y="{hy - hw*.4}" width="{hw*.22}" height="{hw*.2}" fill="#FFD35C"/><rect x="{hx + hw*.62}" y="{hy - hw*.4}" width="{hw*.22}" height="{hw*.2}" fill="#FFD35C"/>')
            s.append(f'<path d="{star(x + w*.82, y + h*.16, w*.05, w*.02)}" fill="#FFD35C"/>')
    elif season == "Western":
        s.append(f'<path d="M{x} {b - h*.2}L{x + w*.2} {b - h*.5}L{x + w*.35} {b - h*.38}L{x + w*.55} {b - h*.6}L{x + w} {b - h*.3}V{b}H{x}Z" fill="#D8885A"/><rect x="{x}" y="{b - h*.2}" width="{w}" height="{h*.2}" fill="#E6B070"/>')
        s.append(f'<circle cx="{x + w*.7}" cy="{y + h*.28}" r="{w*.1}" fill="#FFE28A"/>')
    elif season == "Space":
        s.append(''.join(f'<circle cx="{x + w*fx}" cy="{y + h*fy}" r="{r}" fill="#FFFFFF"/>' for fx, fy, r in [(.2, .2, 2), (.6, .15, 2.5), (.8, .4, 1.8), (.4, .5, 2), (.15, .7, 1.5), (.7, .75, 2)]))
        s.append(f'<circle cx="{x + w*.35}" cy="{y + h*.68}" r="{w*.16}" fill="#FF9A3C"/><ellipse cx="{x + w*.35}" cy="{y + h*.68}" rx="{w*.26}" ry="{w*.06}" fill="none" stroke="#FFD35C" stroke-width="3"/>')
    elif season == "Halloween":
        s.append(f'<circle cx="{x + w*.65}" cy="{y + h*.3}" r="{w*.16}" fill="#FFE9A8"/><path d="M{x} {b - h*.22}Q{x + w*.5} {b - h*.36} {x + w} {b - h*.2}V{b}H{x}Z" fill="#3A2A5E"/>')
        s.append(f'<path d="M{x + w*.25} {y + h*.4}q6-6 12 0q6-6 12 0q-6 2-12 6q-6-4-12-6Z" fill="#3A2A5E"/>')
    return "".join(s)
