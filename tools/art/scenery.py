"""Writes every stage's kitchen, store, street, trays, stands, benches, counter, decorations, stickers, boxes and backdrops."""
import sys, os
from kit import *
from seasons import *
import stage_props
ART = sys.argv[1]
BG = os.path.join(ART, "SpritesBG"); CUI = os.path.join(ART, "CanvasUI"); GA = os.path.join(ART, "GachaUI")

def wall(season, x, y, w, h):
    c = C[season]; o = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{c["wall"]}" stroke="none"/>']
    if season == "Xmas":
        # a cosy tartan: broad soft bands crossed by thin red and green threads
        o += [f'<rect x="{i}" y="{y}" width="36" height="{h}" fill="{c["stripe"]}" stroke="none" opacity=".8"/>' for i in range(x + 12, x + w, 96)]
        o += [f'<rect x="{x}" y="{j}" width="{w}" height="36" fill="{c["stripe"]}" stroke="none" opacity=".6"/>' for j in range(y + 12, y + h, 96)]
        o += [f'<path d="M{i} {y}V{y + h}" stroke="#D94A4A" stroke-width="2.5" opacity=".45"/>' for i in range(x + 30, x + w, 96)]
        o += [f'<path d="M{x} {j}H{x + w}" stroke="#3F8F5E" stroke-width="2.5" opacity=".45"/>' for j in range(y + 30, y + h, 96)]
    elif season in ("Main", "AmusementPark"):
        sw = 30 if season != "AmusementPark" else 60
        o += [f'<rect x="{i}" y="{y}" width="{sw}" height="{h}" fill="{c["stripe"]}" stroke="none"/>' for i in range(x + 15, x + w, sw * 2)]
    elif season == "Hawaii":
        for i in range(x, x + w, 36):
            o.append(f'<rect x="{i+2}" y="{y}" width="32" height="{h}" rx="6" fill="{c["stripe"]}" stroke="{SC}" stroke-width="2"/>')
            o += [f'<path d="M{i+2} {j}H{i+34}" stroke="{SC}" stroke-width="2"/>' for j in range(y + 40 + (i // 36 % 2) * 30, y + h, 90)]
    elif season in ("Winter", "Western"):
        step = 44 if season == "Winter" else 60
        if season == "Winter":
            o += [f'<rect x="{x}" y="{j}" width="{w}" height="{step-4}" rx="18" fill="{c["stripe"]}" stroke="{SC}" stroke-width="2"/>' for j in range(y, y + h, step)]
        else:
            o += [f'<rect x="{i}" y="{y}" width="{step-3}" height="{h}" fill="{c["stripe"] if (i // step) % 2 else c["wall"]}" stroke="{SC}" stroke-width="2"/>' for i in range(x, x + w, step)]
            o += [f'<circle cx="{i + 8}" cy="{j}" r="2.5" fill="{SC}" stroke="none"/><circle cx="{i + step - 11}" cy="{j}" r="2.5" fill="{SC}" stroke="none"/>' for i in range(x, x + w, step) for j in (y + 30, y + h - 30)]
    elif season == "Garden":
        o += [f'<path d="M{i} {y}L{i + h} {y + h}M{i} {y}L{i - h} {y + h}" stroke="{c["stripe"]}" stroke-width="8"/>' for i in range(x - h, x + w + h, 60)]
        o += [f'<circle cx="{i}" cy="{j}" r="5" fill="{c["acc"]}" stroke="none" opacity=".6"/>' for i in range(x + 30, x + w, 120) for j in range(y + 60, y + h, 120)]
    elif season == "Blossom":
        o += [f'<rect x="{i}" y="{y}" width="8" height="{h}" fill="{c["trim"]}" stroke="none" opacity=".5"/>' for i in range(x, x + w, 90)]
        o += [f'<rect x="{x}" y="{j}" width="{w}" height="6" fill="{c["trim"]}" stroke="none" opacity=".5"/>' for j in range(y + 60, y + h, 70)]
    elif season == "Space":
        o += [f'<rect x="{i+3}" y="{j+3}" width="114" height="94" rx="10" fill="{c["stripe"]}" stroke="{SC}" stroke-width="2"/>' for i in range(x, x + w, 120) for j in range(y, y + h, 100)]
        o += [f'<circle cx="{i+14}" cy="{j+14}" r="3" fill="{c["wain"]}" stroke="none"/>' for i in range(x, x + w, 120) for j in range(y, y + h, 100)]
    elif season == "Halloween":
        for r, j in enumerate(range(y, y + h, 40)):
            o += [f'<rect x="{i + (r % 2) * 40 + 2}" y="{j+2}" width="76" height="36" rx="8" fill="{c["stripe"]}" stroke="{SC}" stroke-width="2"/>' for i in range(x - 80, x + w, 80)]
    return "".join(o)

def tiles(season, x, y, w, h):
    c = C[season]; o = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{c["wain"]}" stroke="none"/>']
    for r, j in enumerate(range(y + 6, y + h, 30)):
        o += [f'<rect x="{i + (r % 2) * -30}" y="{j}" width="58" height="26" rx="5" fill="{c["joint"]}" stroke="none"/>' for i in range(x, x + w + 60, 61)]
    return "".join(o)

def floor(season, x, y, w, h):
    c = C[season]; o = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{c["fb"]}" stroke="none"/>']
    if season in ("Main", "AmusementPark", "Halloween", "Xmas"):
        o += [f'<rect x="{i}" y="{j}" width="60" height="48" fill="{c["fa"]}" stroke="none"/>' for a, i in enumerate(range(x, x + w, 60)) for b, j in enumerate(range(y, y + h, 48)) if (a + b) % 2 == 0]
    elif season in ("Hawaii", "Winter", "Western"):
        o += [f'<rect x="{x}" y="{j}" width="{w}" height="38" fill="{c["fa"] if (j // 40) % 2 else c["fb"]}" stroke="{SC}" stroke-width="2" stroke-opacity=".5"/>' for j in range(y, y + h, 40)]
        o += [f'<path d="M{(i * 137) % w + x} {j}V{j + 40}" stroke="{SC}" stroke-width="2" opacity=".5"/>' for n, j in enumerate(range(y, y + h, 40)) for i in (n, n + 3)]
    elif season == "Garden":
        o += [f'<rect x="{i + 4}" y="{j + 4}" width="72" height="52" rx="16" fill="{c["fa"]}" stroke="none"/>' for i in range(x, x + w, 80) for j in range(y, y + h, 60)]
    elif season == "Blossom":
        for n, j in enumerate(range(y, y + h, 90)):
            o += [f'<rect x="{i + (n % 2) * 90 + 3}" y="{j + 3}" width="174" height="84" rx="4" fill="{c["fa"]}" stroke="#7FB685" stroke-width="3"/>' for i in range(x - 180, x + w, 180)]
    elif season == "Space":
        o += [f'<rect x="{i + 2}" y="{j + 2}" width="76" height="56" rx="6" fill="{c["fa"]}" stroke="{SC}" stroke-width="2"/>' for i in range(x, x + w, 80) for j in range(y, y + h, 60)]
    return "".join(o)

def arched_window(s, season, x, y, w, h):
    d = f"M{x} {y + h}V{y + w/2}A{w/2} {w/2} 0 0 1 {x + w} {y + w/2}V{y + h}Z"
    s.form(d, "#FFFFFF", inner=window_view(season, x, y, w, h) + f'<path d="M{x + w/2} {y}V{y + h}M{x} {y + h*.58}H{x + w}" stroke="#FFF7E6" stroke-width="7"/>', stroke=SC, shade=None)
    s.form(rr(x - 12, y + h - 4, w + 24, 16, 7), C[season]["trim"], stroke=SC)

def shelf(s, season, x, y):
    c = C[season]
    s.form(rr(x, y, 190, 14, 6), c["trim"], stroke=SC)
    s.add(f'<path d="M{x + 30} {y + 14}l14 22M{x + 160} {y + 14}l-14 22" fill="none" stroke="{SC}" stroke-width="6"/>')
    for i, col in enumerate([c["acc"], "#FFD35C", c["acc2"]]):
        jx = x + 22 + i * 44
        s.form(rr(jx, y - 42, 32, 42, 9), col, stroke=SC, inner=f'<rect x="{jx}" y="{y - 30}" width="32" height="14" fill="#FFF7E6" opacity=".6"/>')
        s.form(rr(jx + 3, y - 50, 26, 10, 4), "#FFF7E6", stroke=SC)
    s.add(motif(season, x + 164, y - 28, .62))

def lamp(s, season, x, y):
    s.add(f'<path d="M{x} 0V{y}" stroke="{SC}" stroke-width="3"/>')
    s.add(f'<circle cx="{x}" cy="{y + 30}" r="44" fill="{s.rgrad([(0, "#FFF3B8", .8), (1, "#FFF3B8", 0)])}" stroke="none"/>')
    s.form(f"M{x - 34} {y + 30}Q{x - 34} {y} {x} {y}Q{x + 34} {y} {x + 34} {y + 30}Z", C[season]["acc2"] if season != "Main" else "#FFD35C", stroke=SC)

def bunting(s, season, y, x0=0, x1=720, sag=40):
    c = C[season]; cols = [c["acc"], "#FFD35C", c["acc2"], "#FFF7E6"]
    s.add(f'<path d="M{x0} {y}Q{(x0 + x1)/2} {y + 2*sag} {x1} {y}" fill="none" stroke="{SC}" stroke-width="3"/>')
    n = int((x1 - x0) / 48)
    for i in range(n + 1):
        t = i / n; x = x0 + (x1 - x0) * t; yy = y + 4 * sag * t * (1 - t)
        s.add(f'<path d="M{x - 15:.0f} {yy:.0f}L{x + 15:.0f} {yy + 1:.0f}L{x:.0f} {yy + 30:.0f}Z" fill="{cols[i % 4]}" stroke="{SC}" stroke-width="2.5"/>')

def border(s, season, y=0, w=720):
    """The stage's own trim along the top of a wall: what makes the room that place at a glance."""
    c = C[season]
    if season in ("Main", "AmusementPark"):
        bunting(s, season, y, 0, w, 14)
        if season == "AmusementPark":
            for i, x in enumerate(range(60, w, 150)):
                col = [c["acc"], "#FFD35C", c["acc2"], "#5DB4EC"][i % 4]
                s.add(f'<path d="M{x} {y + 110}Q{x + 6} {y + 150} {x - 4} {y + 190}" fill="none" stroke="{SC}" stroke-width="2"/>')
                s.form(ell(x, y + 90, 18, 22), col, stroke=SC, gloss=f"M{x - 8} {y + 82}Q{x - 6} {y + 76} {x - 2} {y + 74}")
    elif season == "Hawaii":
        s.add(f'<path d="M0 {y + 10}Q{w / 2} {y + 60} {w} {y + 10}" fill="none" stroke="#5C9E3F" stroke-width="4"/>')
        for i in range(13):
            t = i / 12; x = w * t; yy = y + 10 + 200 * t * (1 - t)
            s.add(motif("Hawaii", x, yy + 10, .42))
        for x, k in [(40, 1), (680, -1)]:
            s.add(f'<g transform="translate({x} {y}) scale({k} 1)"><path d="M0 0Q40 30 30 90M0 0Q60 10 90 60M0 0Q20 50-10 110" fill="none" stroke="#5C9E3F" stroke-width="14"/><path d="M0 0Q40 30 30 90M0 0Q60 10 90 60M0 0Q20 50-10 110" fill="none" stroke="#8CCB55" stroke-width="8"/></g>')
    elif season in ("Winter", "Xmas"):
        s.add(f'<path d="M0 {y}H{w}V{y + 18}' + "".join(f"Q{x + 15} {y + 30} {x + 30} {y + 18}" for x in range(w - 30, -30, -30)) + 'Z" fill="#FFFFFF" stroke="#C4D3DB" stroke-width="3"/>')
        for i, x in enumerate(range(20, w, 46)):
            s.add(f'<path d="M{x - 6} {y + 20}L{x} {y + 40 + (i % 3) * 10}L{x + 6} {y + 20}Z" fill="#DCEFF8" stroke="#A8C8DC" stroke-width="2"/>')
        if season == "Xmas":
            s.add(f'<path d="M0 {y + 40}Q{w / 2} {y + 100} {w} {y + 40}" fill="none" stroke="#3F8F5E" stroke-width="14"/>')
            for i in range(12):
                t = (i + .5) / 12; x = w * t; yy = y + 40 + 240 * t * (1 - t)
                s.add(f'<circle cx="{x:.0f}" cy="{yy + 8:.0f}" r="8" fill="{["#D94A4A", "#FFD35C", "#5DB4EC"][i % 3]}" stroke="{SC}" stroke-width="2.5"/>')
    elif season == "Garden":
        s.add(f'<path d="M0 {y + 6}Q{w / 2} {y + 40} {w} {y + 6}" fill="none" stroke="#5C9E3F" stroke-width="5"/>')
        for i in range(20):
            t = i / 19; x = w * t; yy = y + 6 + 136 * t * (1 - t)
            s.add(f'<path d="M{x:.0f} {yy:.0f}q10-12 20-4q-8 12-20 4Z" fill="#8CCB55" stroke="#5C9E3F" stroke-width="2"/>')
            if i % 3 == 0: s.add(f'<circle cx="{x:.0f}" cy="{yy + 10:.0f}" r="6" fill="{c["acc"]}" stroke="{SC}" stroke-width="2"/>')
    elif season == "Blossom":
        s.add(f'<path d="M0 {y + 20}Q{w / 2} {y + 50} {w} {y + 20}" fill="none" stroke="{SC}" stroke-width="3"/>')
        for i, x in enumerate(range(60, w, 120)):
            yy = y + 20 + 30 * (1 - ((x - w / 2) / (w / 2)) ** 2)
            s.add(f'<path d="M{x} {yy}V{yy + 14}" stroke="{SC}" stroke-width="3"/>')
            s.form(rr(x - 20, yy + 14, 40, 46, 16), ["#FF9EB4", "#FFF7E6", "#EE6560"][i % 3], stroke=SC, inner=f'<path d="M{x - 20} {yy + 28}H{x + 20}M{x - 20} {yy + 46}H{x + 20}" stroke="#C5454C" stroke-width="2" opacity=".5"/>')
        s.add(f'<g opacity=".9">' + "".join(motif("Blossom", x, y + 110 + (x % 3) * 20, .5) for x in range(30, w, 140)) + '</g>')
    elif season == "Western":
        s.add(f'<path d="M0 {y + 14}Q{w / 2} {y + 54} {w} {y + 14}" fill="none" stroke="#C98E5A" stroke-width="8"/><path d="M0 {y + 14}Q{w / 2} {y + 54} {w} {y + 14}" fill="none" stroke="#8E5030" stroke-width="2" stroke-dasharray="6 6"/>')
        for x in (120, 600):
            s.add(f'<circle cx="{x}" cy="{y + 120}" r="46" fill="none" stroke="{SC}" stroke-width="12"/><circle cx="{x}" cy="{y + 120}" r="46" fill="none" stroke="#A9693F" stroke-width="7"/>' + "".join(f'<path d="M{x} {y + 120}L{x + 44 * math.cos(math.radians(a)):.0f} {y + 120 + 44 * math.sin(math.radians(a)):.0f}" stroke="#A9693F" stroke-width="5"/>' for a in range(0, 360, 45)) + f'<circle cx="{x}" cy="{y + 120}" r="9" fill="#8E5030" stroke="{SC}" stroke-width="3"/>')
    elif season == "Space":
        for i, x in enumerate(range(30, w, 70)):
            s.add(f'<path d="{star(x, y + 30 + (i % 3) * 24, 8, 3.4)}" fill="#FFD35C" stroke="{SC}" stroke-width="2"/>')
        s.add(motif("Space", 620, y + 140, 1.1))
        s.form(circ(90, y + 140, 40), "#2E2F6A", stroke=SC, inner="".join(f'<circle cx="{90 + dx}" cy="{y + 140 + dy}" r="2" fill="#FFFFFF"/>' for dx, dy in [(-14, -10), (10, 14), (18, -18), (-6, 20)]))
        s.add(f'<circle cx="90" cy="{y + 140}" r="40" fill="none" stroke="#C4D3DB" stroke-width="8"/>')
    elif season == "Halloween":
        for x, k in [(0, 1), (720, -1)]:
            s.add(f'<g transform="translate({x} {y}) scale({k} 1)" fill="none" stroke="#FFFFFF" stroke-width="2.5" opacity=".85"><path d="M0 0L110 0M0 0L90 60M0 0L30 110M0 0L0 120"/><path d="M30 0Q36 22 26 30Q20 40 8 40M60 0Q66 36 46 48Q36 64 14 72M90 0Q92 50 68 72Q54 94 22 100"/></g>')
        for x in range(160, 600, 140):
            s.add(f'<path d="M{x} {y + 60}q10-12 20 0q10-12 20 0q-10 4-20 12q-10-8-20-12Z" fill="#3A2A5E" stroke="none"/>')
        bunting(s, "Halloween", y, 0, w, 10)

def kitchen(season):
    c = C[season]; s = Svg(720, 1280, 3); s.clip = "M0 0H720V1280H0Z"
    # wall to y 380, five bench rows on the floor from 380 to 980, the oven wall behind the ovens from 970
    s.add(wall(season, 0, 0, 720, 380)); s.add(tiles(season, 0, 270, 720, 110))
    s.add(f'<rect x="-4" y="262" width="728" height="12" fill="#FFF7E6" stroke="{SC}" stroke-width="2"/>')
    s.add(floor(season, 0, 380, 720, 900))
    s.add(f'<rect x="0" y="374" width="720" height="10" fill="{c["trim"]}" stroke="none" opacity=".6"/>')
    s.add(tiles(season, 0, 976, 720, 150)); s.add(f'<rect x="-4" y="970" width="728" height="12" fill="#FFF7E6" stroke="{SC}" stroke-width="2"/>')
    s.add(f'<rect x="0" y="1122" width="720" height="28" fill="{c["trim"]}" stroke="{SC}" stroke-width="2"/>')
    arched_window(s, season, 110, 96, 120, 150); shelf(s, season, 510, 190); lamp(s, season, 470, 80)
    border(s, season)
    s.save(os.path.join(BG, f"Img_Kitchen_{season}.svg"))

def store(season):
    c = C[season]; s = Svg(720, 1280, 3); s.clip = "M0 0H720V1280H0Z"
    s.add(wall(season, 0, 0, 720, 330)); s.add(f'<rect x="0" y="230" width="720" height="100" fill="{c["wain"]}" stroke="none"/>')
    s.add(''.join(f'<rect x="{i}" y="238" width="52" height="84" rx="10" fill="{c["joint"]}" stroke="none"/>' for i in range(10, 720, 60)))
    s.add(f'<rect x="-4" y="222" width="728" height="12" fill="#FFF7E6" stroke="{SC}" stroke-width="2"/>')
    s.add(floor(season, 0, 330, 720, 950))
    s.add(f'<rect x="0" y="324" width="720" height="10" fill="{c["trim"]}" stroke="none" opacity=".6"/>')
    # the aisle customers walk along between the two stand rows
    for ay in (560, 960):
        s.add(f'<rect x="0" y="{ay}" width="720" height="96" fill="{c["acc"]}" opacity=".28" stroke="none"/>')
        s.add(f'<path d="M0 {ay + 6}H720M0 {ay + 90}H720" stroke="#FFFFFF" stroke-width="4" stroke-dasharray="18 14" opacity=".8"/>')
    arched_window(s, season, 490, 60, 96, 130); arched_window(s, season, 604, 60, 96, 130)
    shelf(s, season, 100, 120)
    border(s, season)
    s.save(os.path.join(BG, f"Img_Store_{season}.svg"))

def awning(s, season, y, w=720):
    c = C[season]
    for i in range(0, w, 60):
        col = c["acc"] if (i // 60) % 2 == 0 else "#FFF7E6"
        s.add(f'<path d="M{i} {y}H{i + 60}V{y + 40}a30 22 0 0 1-60 0Z" fill="{col}" stroke="{SC}" stroke-width="3"/>')
    s.add(f'<rect x="0" y="{y - 8}" width="{w}" height="14" fill="{c["trim"]}" stroke="{SC}" stroke-width="3"/>')

def street(season):
    c = C[season]; s = Svg(720, 400, 3); s.clip = "M0 0H720V400H0Z"
    s.add(wall(season, 0, 0, 720, 260))
    s.add(f'<rect x="0" y="200" width="720" height="64" fill="{c["acc"]}" opacity=".25" stroke="none"/>')
    awning(s, season, 12)
    for wx in (40, 470):
        s.form(rr(wx, 90, 210, 100, 12), "#FFFFFF", inner=window_view(season, wx, 90, 210, 100), stroke=SC)
        s.form(rr(wx - 8, 186, 226, 14, 6), c["trim"], stroke=SC)
    s.form("M300 264V120Q300 90 360 90Q420 90 420 120V264Z", {"Halloween": "#6E5488"}.get(season, c["acc2"]), inner='<path d="M322 140Q322 112 360 112Q398 112 398 140V190H322Z" fill="#CDEFF7"/>', stroke=SC)
    s.add(f'<circle cx="404" cy="210" r="6" fill="#FFD35C" stroke="{SC}" stroke-width="3"/><rect x="322" y="258" width="76" height="10" rx="5" fill="{c["acc"]}" stroke="none"/>')
    pave, joint = {"Hawaii": ("#F6E2B8", "#E6CC98"), "Winter": ("#F2F7FA", "#DCE8F2"), "Xmas": ("#F2F7FA", "#DCE8F2"), "Western": ("#E6B886", "#C98E5A"),
                   "Space": ("#C4D3DB", "#A8B3D8"), "Halloween": ("#A68BBF", "#8E6FA8"), "Garden": ("#D8E8C0", "#B8D49A"), "Blossom": ("#F1DCC2", "#E0C4A4")}.get(season, ("#E9E2D6", "#D6CCBE"))
    s.add(f'<rect x="0" y="264" width="720" height="60" fill="{pave}" stroke="none"/>' + ''.join(f'<path d="M{i} 264V324" stroke="{joint}" stroke-width="3"/>' for i in range(30, 720, 80)))
    road = {"Space": "#4A5680", "Western": "#C98E5A", "Hawaii": "#3FC1C9", "Halloween": "#4A3A6A"}.get(season, "#8E8A96")
    s.add(f'<rect x="0" y="322" width="720" height="8" fill="#CFC4B8" stroke="none"/><rect x="0" y="330" width="720" height="70" fill="{road}" stroke="none"/>')
    if season == "Hawaii": s.add(''.join(f'<path d="M{i} 360q15-8 30 0t30 0" fill="none" stroke="#FFFFFF" stroke-width="4" opacity=".7"/>' for i in range(0, 720, 120)))
    elif season in ("Winter", "Xmas"): s.add('<path d="M0 330Q180 318 360 330T720 328V340H0Z" fill="#FFFFFF" stroke="none"/>' + ''.join(f'<rect x="{i}" y="366" width="50" height="6" rx="3" fill="#FFF7E6" stroke="none"/>' for i in range(20, 720, 110)))
    elif season == "Western": s.add(''.join(f'<circle cx="{i}" cy="{360 + (i % 3) * 8}" r="3" fill="#A9693F" stroke="none" opacity=".6"/>' for i in range(20, 720, 37)))
    else: s.add(''.join(f'<rect x="{i}" y="362" width="50" height="6" rx="3" fill="#FFF7E6" stroke="none"/>' for i in range(20, 720, 110)))
    for px in (270, 450):
        if season == "Main":
            s.add(f'<path d="M{px - 18} 230H{px + 18}L{px + 13} 264H{px - 13}Z" fill="#E99A3C" stroke="{SC}" stroke-width="3"/>')
            s.add(f'<path d="M{px} 230Q{px - 24} 196 {px - 16} 174Q{px - 2} 200 {px} 230Q{px + 4} 190 {px + 16} 170Q{px + 22} 206 {px} 230" fill="#8CCB55" stroke="#5C9E3F" stroke-width="3"/>')
        else:
            s.shadow(px, 262, 26, 4); s.add(motif(season, px, 236, .85))
    s.save(os.path.join(BG, f"Img_Street_{season}.svg"))

def tray(season):
    s = Svg(128, 84, 3.5); stage_props.tray(s, season)
    s.save(os.path.join(BG, f"Img_Table_Merge{NUM[season]}.svg"))

def stand(season, filled=True):
    """A bread stand of the stage's own build; its slot-bread group takes one bread at (64,42) scale 0.74."""
    s = Svg(128, 132, 3.5); stage_props.stand(s, season)
    if filled: s.add('<g id="slot-bread" transform="translate(64 42) scale(0.74)"/>')
    else: s.add('<path d="M40 54Q64 30 88 54" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-dasharray="6 8" opacity=".9"/>')
    s.save(os.path.join(BG, f"Img_Table_Sell{NUM[season]}.svg" if filled else f"Img_Table{NUM[season]}.svg"))

def bench(season):
    s = Svg(690, 120, 3); stage_props.bench(s, season)
    s.save(os.path.join(BG, f"Img_Bench_{season}.svg"))

def counter(season):
    s = Svg(330, 140, 3.5); stage_props.counter(s, season)
    s.save(os.path.join(BG, f"Img_Counter_{season}.svg"))

def deco(season):
    s = Svg(420, 120, 3); stage_props.merge_deco(s, season)
    s.save(os.path.join(BG, f"Img_Deco_{season}_Merge.svg"))
    s = Svg(120, 170, 3); stage_props.sale_deco(s, season)
    s.save(os.path.join(BG, f"Img_Deco_{season}_Sale.svg"))
    s = Svg(130, 160, 3); stage_props.promotion_deco(s, season)
    s.save(os.path.join(BG, f"Img_Deco_{season}_Promotion.svg"))

def sticker(season):
    s = Svg(96, 96, 3.5); stage_props.sticker(s, season)
    s.save(os.path.join(CUI, f"UI_Sticker_{season}.svg"))

RARITY = {"Normal": ("#D9A066", "#A9693F"), "Rare": ("#C4D3DB", "#8FA5B5"), "Unique": ("#FFD35C", "#F2A23A"), "Legendary": ("#B288EA", "#845CC4"), "AD": ("#5DB4EC", "#3B82C4")}
SHOPBOX = {"wooden": "Normal", "silver": "Rare", "golden": "Unique", "starlight": "Legendary", "free": "AD"}
def box_icon(season, rarity):
    """The closed box as a shop or reward shows it: rarity in the box, the stage in its ribbon and emblem."""
    c = C[season]; body, lip = RARITY[rarity]; rib = c["acc"] if season != "Main" else "#EE6560"
    s = Svg(128, 128, 3.5)
    s.shadow(64, 120, 52, 5)
    # At icon size colour alone does not tell wood from silver from gold, so each material has its own marks.
    material = {
        "Normal": f'<path d="M14 66H114M14 86H114" stroke="{lip}" stroke-width="3"/><path d="M26 58Q34 54 42 58M80 78Q88 74 96 78" fill="none" stroke="{lip}" stroke-width="2" opacity=".7"/>' + "".join(f'<circle cx="{x}" cy="{y}" r="2.2" fill="#5A3428" opacity=".55"/>' for x in (22, 106) for y in (58, 76, 94)),
        "Rare": '<path d="M26 112L58 44M38 112L70 44" stroke="#FFFFFF" stroke-width="6" opacity=".55"/><path d="M90 112L112 64" stroke="#FFFFFF" stroke-width="4" opacity=".45"/>',
        "Unique": '<path d="M24 108L52 48" stroke="#FFF6C8" stroke-width="7" opacity=".7"/><path d="M84 62H106M84 74H100" stroke="#FFF6C8" stroke-width="3" opacity=".8"/>',
        "Legendary": "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFF3B8" opacity=".9"/>' for x, y, r in [(28, 62, 2.5), (40, 92, 2), (86, 58, 2), (104, 96, 2.5), (30, 104, 1.8)]),
        "AD": "",
    }[rarity]
    s.form(rr(14, 40, 100, 76, 10), body, inner=material + f'<rect x="14" y="100" width="100" height="16" fill="{lip}" opacity=".6"/>', gloss="M22 50V64")
    s.form(rr(8, 28, 112, 26, 9), body, inner=f'<rect x="8" y="44" width="112" height="10" fill="{lip}" opacity=".7"/>')
    s.form(rr(54, 28, 20, 88, 4), rib, shade=None)
    stage_props.box_topper(s, season, rib)
    if rarity == "Legendary": s.add("".join(f'<path d="{sparkle(x, y, r, .22)}" fill="#FFF3B8" stroke="#F2A23A" stroke-width="2"/>' for x, y, r in [(14, 20, 8), (116, 34, 7)]))
    if rarity == "AD": s.add('<path d="M28 68L40 76L28 84Z" fill="#FFFFFF" stroke-width="2.5"/>')
    s.add(motif(season, 96, 88, .42))
    return s
def boxes(season):
    c = C[season]
    rib = c["acc"] if season != "Main" else "#EE6560"
    for rarity in ["Normal", "Rare", "Unique", "Legendary"] + (["AD"] if season == "Main" else []):
        body, lip = RARITY[rarity]; key = f"{season}_{rarity}"
        s = Svg(200, 150, 4)
        s.shadow(100, 144, 88, 6)
        s.form(rr(16, 20, 168, 120, 14), body, inner=f'<path d="M16 20H184V46H16Z" fill="{lip}" opacity=".5"/><path d="M16 120H184V140H16Z" fill="{lip}" opacity=".4"/>', gloss="M26 32V50")
        if rarity == "Normal": s.add('<path d="M30 60H170M30 90H170" stroke="#A9693F" stroke-width="3" opacity=".6"/>')
        s.add(motif(season, 150, 96, .7))
        s.save(os.path.join(GA, f"UI_GachaBox_{key}.svg"))
        s = Svg(216, 70, 4)
        s.form(rr(6, 10, 204, 50, 14), body, inner=f'<rect x="6" y="44" width="204" height="16" fill="{lip}" opacity=".6"/>', gloss="M18 20H50")
        stage_props.cap_trim(s, season)
        s.save(os.path.join(GA, f"UI_GachaBoxCap_{key}.svg"))
        s = Svg(40, 200, 3)
        s.form(rr(6, 0, 28, 200, 6), rib, inner='<path d="M13 0V200" stroke="#FFFFFF" stroke-width="3" opacity=".6"/>', shade=None)
        s.save(os.path.join(GA, f"UI_GachaBoxTape_{key}.svg"))
    for kind, rarity in SHOPBOX.items():
        t = box_icon(season, rarity)
        t.save(os.path.join(GA, f"box-{season}-{kind}.svg")); t.save(os.path.join(ART, "ShopUI", f"box-{season}-{kind}.svg"))
    # the box screen's backdrop and its door pattern
    s = Svg(720, 1280, 3); s.clip = "M0 0H720V1280H0Z"
    s.add(f'<rect x="0" y="0" width="720" height="1280" fill="{s.grad([(0, c["sky"]), (1, c["sky2"])])}" stroke="none"/>')
    # the stage's own landscape, as its windows show it, so the box opens somewhere and not on a tinted card
    s.add(f'<g opacity=".9" stroke="none">{window_view(season, 0, 0, 720, 1010).split("/>", 2)[2]}</g>')
    s.add(f'<circle cx="360" cy="620" r="330" fill="{s.rgrad([(0, "#FFF3B8", .9), (1, "#FFF3B8", 0)])}" stroke="none"/>')
    rays = "".join(f'<path d="M360 620L{360 + 900*math.cos(math.radians(a)):.0f} {620 + 900*math.sin(math.radians(a)):.0f}L{360 + 900*math.cos(math.radians(a + 9)):.0f} {620 + 900*math.sin(math.radians(a + 9)):.0f}Z" fill="#FFFFFF"/>' for a in range(0, 360, 18))
    s.add(f'<g opacity=".16" stroke="none">{rays}</g>')
    for i, (x, y, k) in enumerate([(110, 200, 1.2), (610, 260, 1), (90, 1050, 1.1), (630, 1000, 1.3), (360, 160, .8)]):
        s.add(f'<g opacity=".55">{motif(season, x, y, k)}</g>')
    s.add(floor(season, 0, 1000, 720, 280).replace('stroke="none"', 'stroke="none" opacity=".9"'))
    s.save(os.path.join(GA, f"GachaIllust_{season}.svg"))
    s = Svg(128, 128, 3)
    s.add(f'<rect x="0" y="0" width="128" height="128" fill="{c["wall"]}" stroke="none"/>')
    s.add(f'<g opacity=".35">{motif(season, 32, 32, .5)}{motif(season, 96, 96, .5)}</g>')
    s.save(os.path.join(GA, f"Gacha_DoorPattern_{season}.svg"))
    # delivery screen: wall pattern tile and wall strip
    s = Svg(128, 128, 3)
    s.add(wall(season, 0, 0, 128, 128))
    s.add(f'<g opacity=".3">{motif(season, 64, 64, .6)}</g>')
    s.save(os.path.join(BG, f"Img_Delivery_Pattern_{season}.svg"))
    s = Svg(720, 200, 3); s.clip = "M0 0H720V200H0Z"
    s.add(wall(season, 0, 0, 720, 200)); s.add(tiles(season, 0, 150, 720, 50)); border(s, season)
    s.save(os.path.join(BG, f"Img_Delivery_Wall_{season}.svg"))

for d in (BG, CUI, GA): os.makedirs(d, exist_ok=True)
for se in SEASONS:
    kitchen(se); store(se); street(se); tray(se); stand(se, True); stand(se, False); bench(se); counter(se); deco(se); sticker(se); boxes(se)
# the special-costume sticker: a ribbon rosette
s = Svg(96, 96, 3.5)
s.add('<path d="M30 60L18 92L34 84L42 96L50 64ZM66 60L78 92L62 84L54 96L46 64Z" fill="#B288EA" stroke-width="3"/>')
s.form(star(48, 42, 40, 34, 16), "#FFD35C", shade=(-2, -3))
s.form(circ(48, 42, 26), "#B288EA", gloss="M30 34Q34 24 42 20")
s.form(star(48, 42, 14, 6), "#FFF7E6", sw=2.5, shade=None)
s.save(os.path.join(CUI, "UI_Sticker_Special.svg"))
