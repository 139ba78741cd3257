"""Writes the walk, and the poses the board lacks (carrying walk, hold at the counter, second knead, sweeping, mannequin), from its idle and tray poses."""
import os, sys, re
P = sys.argv[1]
idle = open(os.path.join(P, "Idle01.svg")).read()
tray = open(os.path.join(P, "Tray01.svg")).read()
def held_of(text):
    return re.search(r'<g id="held">.*?\n    </g>', text, re.S).group(0)
def pose(base, legs=None, upper=None, far=None, near=None, head=None, held=None):
    t = base
    if legs:
        t = re.sub(r'<g id="leg-far" transform="[^"]*"', f'<g id="leg-far" transform="{legs[0]}"', t)
        t = re.sub(r'<g id="leg-near" transform="[^"]*"', f'<g id="leg-near" transform="{legs[1]}"', t)
    if upper is not None: t = re.sub(r'<g id="upper"[^>]*>', f'<g id="upper" transform="{upper}">' if upper else '<g id="upper">', t)
    if far: t = re.sub(r'<g id="arm-far" transform="[^"]*"', f'<g id="arm-far" transform="{far}"', t)
    if near: t = re.sub(r'<g id="arm-near" transform="[^"]*"', f'<g id="arm-near" transform="{near}"', t)
    if head is not None: t = re.sub(r'<g id="slot-head"[^>]*/>', f'<g id="slot-head" transform="{head}"/>' if head else '<g id="slot-head"/>', t)
    if held is not None:
        if '<g id="held">' in t: t = t.replace(held_of(t), held)
        else: t = t.replace('    <g id="arm-near"', held + '\n    <g id="arm-near"', 1)
    return t
EMPTY_TRAY = '''<g id="held">
      <path d="M26 186H124Q123 198 114 198H36Q27 198 26 186Z" fill="#C4D3DB" stroke-width="3.5"/>
      <path d="M34 186Q36 181 42 182H108Q114 181 116 186" fill="#FFF7E6" stroke-width="2.5"/>
      <path d="M35 191H62" fill="none" stroke="#FFFFFF" stroke-width="2.5"/>
      <path d="M112 180L126 160" fill="none" stroke="#C4D3DB" stroke-width="4"/>
    </g>'''
# Walking (toward the left, where the face looks): the two frames swap which foot is up. In each, one leg is
# planted straight and the other lifts and reaches forward, the arms swing against the legs and the body leans over
# the planted foot, so the cycle reads as steps and not as a jumping jack.
W1 = ("translate(86 208) rotate(-14)", "translate(112 197) rotate(34)")
W2 = ("translate(82 199) rotate(32)", "translate(118 208) rotate(-12)")
open(os.path.join(P, "Walk01.svg"), "w").write(pose(idle, W1, "translate(2 -1) rotate(-3 100 210)", far="translate(69 165) rotate(62)", near="translate(130 165) rotate(-52)", head="rotate(-4 100 156)"))
open(os.path.join(P, "Walk02.svg"), "w").write(pose(idle, W2, "translate(-2 2) rotate(2 100 210)", far="translate(70 166) rotate(14)", near="translate(128 166) rotate(20)", head="rotate(1 100 156)"))
open(os.path.join(P, "Pickwalk01.svg"), "w").write(pose(tray, W1, "translate(0 -2)", head="rotate(-3 100 156)", held=EMPTY_TRAY))
open(os.path.join(P, "Pickwalk02.svg"), "w").write(pose(tray, W2, "translate(0 -1)", head="rotate(2 100 156)", held=EMPTY_TRAY))
# Hold: standing at the counter with the chosen breads on the tray (the tray pose's own breads).
open(os.path.join(P, "Hold01.svg"), "w").write(pose(tray, head="rotate(-4 100 156)"))
# Second kneading frame: paws pressed lower, head dipped.
knead = open(os.path.join(P, "Knead01.svg")).read()
open(os.path.join(P, "Knead02.svg"), "w").write(pose(knead, upper="translate(0 3)", far="translate(71 170) rotate(-4)", near="translate(127 170) rotate(10)", head="translate(0 4) rotate(3 100 156)"))
# Sweeping, the cleaner's job: both paws on a broom whose head swings from one side to the other, with a puff of dust.
def broom(top, foot, dust):
    (tx, ty), (fx, fy) = top, foot
    bristles = f"M{fx - 18} {fy + 10}L{fx - 10} {fy - 6}H{fx + 10}L{fx + 18} {fy + 10}Q{fx} {fy + 14} {fx - 18} {fy + 10}Z"
    puff = "" if dust is None else f'<path d="M{dust[0] - 10} {dust[1]}q2-8 10-6q4-8 12-2q8 0 6 8q-4 6-14 4q-12 2-14-4Z" fill="#FFF7E6" stroke="#A9795A" stroke-width="2"/>'
    return (f'<g id="held">{puff}<path d="M{tx} {ty}L{fx} {fy}" fill="none" stroke-width="9"/><path d="M{tx} {ty}L{fx} {fy}" fill="none" stroke="#C98E5A" stroke-width="4.5"/>'
            f'<path d="{bristles}" fill="#F2C94C" stroke-width="3"/><path d="M{fx - 8} {fy + 2}L{fx - 10} {fy + 10}M{fx} {fy + 2}V{fy + 11}M{fx + 8} {fy + 2}L{fx + 10} {fy + 10}" fill="none" stroke="#D9A640" stroke-width="2"/>'
            f'<path d="M{fx - 11} {fy - 3}H{fx + 11}" stroke="#EE6560" stroke-width="4"/></g>')
open(os.path.join(P, "Sweep01.svg"), "w").write(pose(idle, ("translate(84 208) rotate(-4)", "translate(118 208) rotate(6)"), "translate(-2 1) rotate(-4 100 210)", far="translate(70 166) rotate(-10)", near="translate(128 166) rotate(40)", head="rotate(-5 100 156)", held=broom((136, 140), (78, 216), (50, 228))))
open(os.path.join(P, "Sweep02.svg"), "w").write(pose(idle, ("translate(84 208) rotate(-8)", "translate(118 208) rotate(2)"), "translate(2 0) rotate(3 100 210)", far="translate(70 166) rotate(-24)", near="translate(128 166) rotate(14)", head="rotate(3 100 156)", held=broom((128, 142), (104, 218), None)))
# Mannequin: a dress form on a pole, arms at rest; the head file gives it the animal's outline.
m = pose(idle, far="translate(70 166) rotate(24)", near="translate(128 166) rotate(-20)")
stand = '''<g id="legs">
    <path d="M100 214V230" fill="none" stroke-width="9"/>
    <path d="M100 214V230" fill="none" stroke="#A9693F" stroke-width="4"/>
    <path d="M70 232Q70 224 100 224Q130 224 130 232Z" fill="#A9693F" stroke-width="3.5"/>
  </g>'''
m = re.sub(r'<g id="legs">.*?\n  </g>', stand, m, flags=re.S)
open(os.path.join(P, "Mannequin.svg"), "w").write(m)
