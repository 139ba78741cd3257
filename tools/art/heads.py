"""Writes the heads of the ten animals the style board does not draw, on the board's skull, eyes and tuft."""
import os, sys
OUT = sys.argv[1]
BEAR_SKULL = "M98 52C135 52 160 74 165 110C169 144 140 160 98 160S27 144 31 110C36 74 61 52 98 52Z"
WIDE_SKULL = "M98 54C138 54 164 76 167 112C170 146 140 161 98 161S25 146 28 112C31 76 58 54 98 54Z"
TALL_SKULL = "M98 50C132 50 156 74 160 108C164 142 138 160 98 160S32 142 36 108C40 74 64 50 98 50Z"
HEAD = '''<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="240" viewBox="0 0 200 240" stroke="#5A3428" stroke-width="4" stroke-linecap="round" stroke-linejoin="round">
  <defs>
    <path id="skull-shape" d="{skull}"/>
    <clipPath id="skull-clip">
      <use xlink:href="#skull-shape"/>
    </clipPath>{defs}
  </defs>
  <g id="tail">
{tail}
  </g>
  <g id="head">
    <g id="ears">
{ears}
    </g>
    <g id="skull">
      <use xlink:href="#skull-shape" fill="{skullfill}" stroke="none"/>
      <g clip-path="url(#skull-clip)" stroke="none">
{marks}
        <path d="M50 86Q56 73 69 67" fill="none" stroke="#FFFFFF" stroke-width="5" opacity="0.35"/>
        <path d="M-60-60H500V300H-60Z{skull}" transform="translate(-4 -6)" fill-rule="evenodd" fill="#8A3A34" opacity="0.15"/>
      </g>
      <use xlink:href="#skull-shape" fill="none"/>
    </g>
{over}
    <g id="tuft"{tuftt}>
{tuft}
    </g>
    <g id="blush" opacity=".55">
      <ellipse cx="51" cy="127" rx="9" ry="6" fill="#FF8585" stroke="none"/>
      <ellipse cx="136" cy="127" rx="10.5" ry="6.5" fill="#FF8585" stroke="none"/>
    </g>
    <g id="eyes">
      <ellipse cx="66" cy="111" rx="6.5" ry="8" fill="#3D221C" stroke="none"/>
      <ellipse cx="66.5" cy="115.5" rx="3.6" ry="2.2" fill="#9A5B3C" stroke="none"/>
      <circle cx="64" cy="107.5" r="2.7" fill="#FFFFFF" stroke="none"/>
      <ellipse cx="118" cy="111" rx="6.5" ry="8" fill="#3D221C" stroke="none"/>
      <ellipse cx="118.5" cy="115.5" rx="3.6" ry="2.2" fill="#9A5B3C" stroke="none"/>
      <circle cx="116" cy="107.5" r="2.7" fill="#FFFFFF" stroke="none"/>
    </g>
    <g id="muzzle">
{muzzle}
    </g>
  </g>
</svg>
'''
TUFT = '''      <path d="M85 54H111V59H85Z" fill="#CCBBAA" stroke="none"/>
      <path d="M85 53C80 46 82 38 89 33C89 40 93 43 97 45C98 40 104 37 111 38C107 43 108 48 111 53" fill="#CCBBAA"/>
      <path d="M87 52H109V58H87Z" fill="#CCBBAA" stroke="none"/>'''
SMILE = '<path d="M91 123V127M80 128Q85 135 91 127Q97 135 102 128" fill="none" stroke-width="2.8"/>'
TONGUE = '<path d="M84 131Q85 141 91 141T98 131L91 128Z" fill="#F2777A" stroke-width="2.5"/>'
NOSE_DARK = '''<path d="M83.2 118Q91 115 98.8 118Q96.2 125.8 91 125.8T83.2 118Z" fill="#5A3428" stroke-width="2.2"/>
      <ellipse cx="89" cy="118.5" rx="2.4" ry="1.2" fill="#FFFFFF" stroke="none" opacity="0.6"/>'''
NOSE_PINK = '<path d="M86.5 118Q91 115 95.5 118Q94 122.5 91 122.5T86.5 118Z" fill="#F58A8F" stroke-width="2.2"/>'
MUZZLE_PATCH = '<ellipse cx="91" cy="129" rx="24" ry="20" fill="#FFEEDD"/>'
WHISK = '<path d="M40 118L20 113M40 132L22 137M148 118l24-5M148 132l23 5" fill="none" stroke-width="2.2"/>'

WHISK_SOFT = WHISK.replace('stroke-width="2.2"', 'stroke-width="2" opacity=".6"')
A = {}
A["Giraffe"] = dict(skull=TALL_SKULL,
  ears='''      <path d="M76 58L70 26" fill="none" stroke-width="11"/>
      <path d="M76 58L70 26" fill="none" stroke="#CCBBAA" stroke-width="4"/>
      <circle cx="69" cy="22" r="8" fill="#887766"/>
      <path d="M116 58L123 26" fill="none" stroke-width="11"/>
      <path d="M116 58L123 26" fill="none" stroke="#CCBBAA" stroke-width="4"/>
      <circle cx="124" cy="22" r="8" fill="#887766"/>
      <path d="M44 80Q20 70 14 78Q20 92 44 94Z" fill="#CCBBAA"/>
      <path d="M38 84Q26 80 22 82Q28 88 38 89Z" fill="#FFB0AC" stroke="none"/>
      <path d="M152 80Q176 70 182 78Q176 92 152 94Z" fill="#CCBBAA"/>
      <path d="M158 84Q170 80 174 82Q168 88 158 89Z" fill="#FFB0AC" stroke="none"/>''',
  marks='''        <path d="M48 72q14-6 18 6t-10 10q-12 0-8-16ZM134 66q14 2 12 14t-14 6q-8-8 2-20ZM92 60q10-4 14 4t-8 10q-10-4-6-14ZM148 100q10 2 12 12l-8 8q-10-6-4-20ZM34 104q10 0 8 12l-8 6Z" fill="#887766"/>
        <ellipse cx="91" cy="132" rx="30" ry="22" fill="#FFEEDD"/>''',
  muzzle=f'''      <path d="M82 124q3-2 5 0M95 124q3-2 5 0" fill="none" stroke-width="3"/>
      <path d="M82 138Q91 145 100 138" fill="none" stroke-width="2.8"/>''',
  tail='''    <path d="M134 200Q150 204 158 190" fill="none" stroke-width="8"/>
    <path d="M134 200Q150 204 158 190" fill="none" stroke="#CCBBAA" stroke-width="3"/>
    <path d="M154 192q2-12 12-10q4 10-6 14Z" fill="#887766" stroke-width="3"/>''')
A["Pig"] = dict(skull=WIDE_SKULL,
  ears='''      <path d="M44 88Q30 62 46 44Q64 52 78 64Z" fill="#CCBBAA"/>
      <path d="M50 72Q46 60 50 52Q60 57 66 64Z" fill="#887766" stroke="none"/>
      <path d="M150 88Q166 62 150 44Q132 52 118 64Z" fill="#CCBBAA"/>
      <path d="M144 72Q148 60 144 52Q134 57 128 64Z" fill="#887766" stroke="none"/>''',
  marks='', over='',
  muzzle='''      <ellipse cx="91" cy="126" rx="19" ry="13" fill="#887766" stroke-width="3"/>
      <ellipse cx="84" cy="126" rx="3.2" ry="4.8" fill="#9E4C55" stroke="none"/>
      <ellipse cx="98" cy="126" rx="3.2" ry="4.8" fill="#9E4C55" stroke="none"/>
      <path d="M84 146Q91 151 98 146" fill="none" stroke-width="2.6"/>''',
  tail='''    <path d="M134 204q14 4 14-6t-8-6t-2 8t10 4" fill="none" stroke-width="8"/>
    <path d="M134 204q14 4 14-6t-8-6t-2 8t10 4" fill="none" stroke="#CCBBAA" stroke-width="3.5"/>''')
MANE = "M98 28 " + " ".join([])
import math
def scallop(cx, cy, r, n, bump):
    pts = []
    for i in range(n):
        a0 = 2*math.pi*i/n; a1 = 2*math.pi*(i+1)/n; am = (a0+a1)/2
        x1, y1 = cx + r*math.cos(a1), cy + r*math.sin(a1)
        xm, ym = cx + (r+bump)*math.cos(am), cy + (r+bump)*math.sin(am)
        if i == 0: pts.append(f"M{cx + r*math.cos(a0):.1f} {cy + r*math.sin(a0):.1f}")
        pts.append(f"Q{xm:.1f} {ym:.1f} {x1:.1f} {y1:.1f}")
    return "".join(pts) + "Z"
A["Lion"] = dict(skull=BEAR_SKULL,
  ears=f'''      <path d="{scallop(98, 108, 70, 14, 24)}" fill="#887766"/>
      <circle cx="52" cy="64" r="15" fill="#CCBBAA"/>
      <circle cx="53" cy="66" r="7" fill="#FFB0AC" stroke="none"/>
      <circle cx="144" cy="62" r="16" fill="#CCBBAA"/>
      <circle cx="142" cy="64" r="8" fill="#FFB0AC" stroke="none"/>''',
  marks='        ' + MUZZLE_PATCH,
  muzzle='      ' + TONGUE + '\n      ' + SMILE + '\n      ' + NOSE_DARK + '\n      ' + WHISK_SOFT,
  tuft='''      <path d="M82 56C76 46 80 34 90 30C90 38 94 42 98 44C98 36 106 30 116 32C110 38 110 46 114 56Z" fill="#887766"/>''',
  tail='''    <path d="M134 202C152 208 162 198 164 184" fill="none" stroke-width="10"/>
    <path d="M134 202C152 208 162 198 164 184" fill="none" stroke="#CCBBAA" stroke-width="4"/>
    <path d="M164 186q-10-10-2-20q12 2 10 14q-2 6-8 6Z" fill="#887766" stroke-width="3.5"/>''')
A["Otter"] = dict(skull=WIDE_SKULL,
  ears='''      <circle cx="42" cy="84" r="12" fill="#CCBBAA"/>
      <circle cx="43" cy="85" r="5" fill="#887766" stroke="none"/>
      <circle cx="154" cy="82" r="12" fill="#CCBBAA"/>
      <circle cx="153" cy="83" r="5" fill="#887766" stroke="none"/>''',
  marks='''        <path d="M40 128Q40 106 66 108Q80 110 91 118Q102 110 116 108Q146 106 146 128Q146 162 91 162T40 128Z" fill="#FFEEDD"/>
        <path d="M70 70Q91 62 112 70" fill="none" stroke="#887766" stroke-width="5" opacity=".6"/>''',
  muzzle=f'''      {TONGUE}
      {SMILE}
      <path d="M82 117Q91 113 100 117Q98 124 91 125T82 117Z" fill="#5A3428" stroke-width="2.2"/>
      <path d="M62 130h.1M68 135h.1M114 130h.1M120 135h.1" fill="none" stroke="#887766" stroke-width="3"/>
      <path d="M56 132L32 128M56 138L34 142M126 132l24-4M126 138l22 4" fill="none" stroke-width="2"/>''',
  tail='''    <path d="M126 196Q156 196 178 220Q150 226 124 212Z" fill="#887766"/>''')
A["Sheep"] = dict(skull=BEAR_SKULL, skullfill="#FFEEDD",
  ears=f'''      <path d="M42 96Q16 96 12 108Q24 118 46 110Z" fill="#AA9988"/>
      <path d="M36 102Q24 103 22 107Q30 111 38 108Z" fill="#FFB0AC" stroke="none"/>
      <path d="M154 96Q180 96 184 108Q172 118 150 110Z" fill="#AA9988"/>
      <path d="M160 102Q172 103 174 107Q166 111 158 108Z" fill="#FFB0AC" stroke="none"/>
      <path d="{scallop(98, 92, 58, 11, 16)}" fill="#CCBBAA" transform="translate(0 0) scale(1 0.72) translate(0 26)"/>''',
  marks='', over='''    <g id="wool">
      <path d="M40 92Q26 84 34 70Q30 54 48 52Q52 36 70 40Q80 26 98 32Q116 26 126 40Q144 36 148 52Q166 54 162 70Q170 84 156 92Q146 80 132 86Q120 74 106 82Q98 72 90 82Q76 74 64 86Q50 80 40 92Z" fill="#CCBBAA"/>
      <path d="M58 64q6-6 12 0M86 52q6-6 12 0M112 62q6-6 12 0M134 72q5-4 10 0M46 76q5-4 10 0" fill="none" stroke="#887766" stroke-width="2.6"/>
    </g>''',
  tuft='      <path d="M88 50Q86 36 98 36Q110 38 106 50" fill="#CCBBAA"/>', tuftt=' transform="translate(0 -4)"',
  muzzle=f'''      {SMILE}
      <path d="M85 118Q91 115 97 118Q95 124 91 124T85 118Z" fill="#A86B66" stroke-width="2.2"/>''',
  tail='''    <circle cx="140" cy="204" r="12" fill="#CCBBAA"/>
    <path d="M134 200q6-4 10 0" fill="none" stroke="#887766" stroke-width="2.5"/>''')
A["Fox"] = dict(skull="M98 56C134 56 158 76 162 106Q164 118 172 128C158 152 130 160 98 160S38 152 24 128Q32 118 34 106C38 76 62 56 98 56Z",
  ears='''      <path d="M38 96C32 70 34 40 44 22Q48 18 52 22C64 34 76 48 84 60Z" fill="#CCBBAA"/>
      <path d="M46 74Q44 50 49 34Q58 44 68 58Z" fill="#FFEEDD" stroke="none"/>
      <path d="M44 30Q48 22 52 24Q54 30 50 36Z" fill="#887766" stroke="none"/>
      <path d="M158 96C166 70 164 40 154 22Q150 18 146 22C134 34 122 48 114 60Z" fill="#CCBBAA"/>
      <path d="M150 74Q154 50 149 34Q140 44 130 58Z" fill="#FFEEDD" stroke="none"/>
      <path d="M154 30Q150 22 146 24Q144 30 148 36Z" fill="#887766" stroke="none"/>''',
  marks='''        <path d="M14 118Q40 112 62 124Q80 132 91 124Q102 132 120 124Q144 112 180 118V170H14Z" fill="#FFEEDD"/>''',
  muzzle=f'      {TONGUE}\n      {SMILE}\n      {NOSE_DARK}',
  tail='''    <path d="M128 208C160 216 190 196 184 160C180 144 168 138 160 146C166 170 150 188 128 188Z" fill="#CCBBAA"/>
    <path d="M184 160C180 144 168 138 160 146Q164 156 164 164Q176 170 184 160Z" fill="#FFEEDD"/>''')
A["Milkcow"] = dict(skull=WIDE_SKULL,
  ears='''      <path d="M62 60Q52 40 62 30Q66 44 76 56Z" fill="#FFF1C8"/>
      <path d="M134 60Q144 40 134 30Q130 44 120 56Z" fill="#FFF1C8"/>
      <path d="M40 88Q14 80 10 92Q20 106 44 102Z" fill="#CCBBAA"/>
      <path d="M34 92Q22 89 18 93Q26 99 36 98Z" fill="#FFB0AC" stroke="none"/>
      <path d="M156 88Q182 80 186 92Q176 106 152 102Z" fill="#CCBBAA"/>
      <path d="M162 92Q174 89 178 93Q170 99 160 98Z" fill="#FFB0AC" stroke="none"/>''',
  marks='''        <path d="M118 50Q150 52 172 90Q150 98 136 90Q124 80 110 82Q104 66 118 50Z" fill="#887766"/>
        <path d="M20 120Q40 112 46 132Q38 150 20 150Z" fill="#887766"/>''',
  muzzle='''      <ellipse cx="91" cy="134" rx="30" ry="17" fill="#FFB0AC" stroke-width="3"/>
      <ellipse cx="80" cy="132" rx="3.5" ry="4.5" fill="#C5454C" stroke="none"/>
      <ellipse cx="102" cy="132" rx="3.5" ry="4.5" fill="#C5454C" stroke="none"/>
      <path d="M84 143Q91 147 98 143" fill="none" stroke-width="2.6"/>''',
  tail='''    <path d="M134 200Q152 206 156 186" fill="none" stroke-width="8"/>
    <path d="M134 200Q152 206 156 186" fill="none" stroke="#CCBBAA" stroke-width="3"/>
    <path d="M152 190q-4-12 6-14q8 6 0 16Z" fill="#887766" stroke-width="3"/>''')
A["Raccoon"] = dict(skull="M98 54C134 54 160 74 164 108Q166 118 171 124C162 150 132 160 98 160S34 150 25 124Q30 118 32 108C36 74 62 54 98 54Z",
  ears='''      <path d="M38 90C30 70 34 50 44 38Q62 42 78 58Z" fill="#CCBBAA"/>
      <path d="M46 74Q44 58 48 48Q58 52 66 60Z" fill="#FFEEDD" stroke="none"/>
      <path d="M158 90C166 70 162 50 152 38Q134 42 118 58Z" fill="#CCBBAA"/>
      <path d="M150 74Q152 58 148 48Q138 52 130 60Z" fill="#FFEEDD" stroke="none"/>''',
  marks='''        <path d="M91 100C80 96 64 94 52 100Q40 108 48 120Q58 126 72 122Q84 118 91 112Q98 118 110 122Q124 126 136 120Q144 108 132 100C120 94 102 96 91 100Z" fill="#887766"/>
        <path d="M60 124Q91 110 124 124Q124 160 91 160T60 124Z" fill="#FFEEDD"/>
        <path d="M60 90Q70 84 80 90M104 90Q114 84 124 90" fill="none" stroke="#FFEEDD" stroke-width="5"/>''',
  muzzle=f'      {SMILE}\n      {NOSE_DARK}',
  tail='''    <path d="M128 206C152 214 180 200 180 174C180 162 172 156 164 160C164 178 150 190 128 190Z" fill="#CCBBAA"/>
    <path d="M146 194q10-4 12-16M158 186q10-6 12-18" fill="none" stroke="#887766" stroke-width="7"/>''')
A["Dog"] = dict(skull=BEAR_SKULL,
  ears='''      <path d="M58 62Q30 52 22 80Q18 110 34 128Q46 118 50 96Z" fill="#887766"/>
      <path d="M138 62Q166 52 174 80Q178 110 162 128Q150 118 146 96Z" fill="#887766"/>''',
  marks='''        <path d="M108 58Q146 56 160 90Q150 106 130 100Q114 92 108 58Z" fill="#887766"/>
        <ellipse cx="91" cy="131" rx="26" ry="21" fill="#FFEEDD"/>''',
  over='''    <g id="ear-fronts">
      <path d="M52 64Q30 60 26 84Q24 106 34 122Q44 112 48 94Z" fill="#887766" stroke="none"/>
    </g>''',
  muzzle=f'      {TONGUE}\n      {SMILE}\n      <path d="M81 117Q91 112 101 117Q98 126 91 126T81 117Z" fill="#5A3428" stroke-width="2.2"/>\n      <ellipse cx="88" cy="117.5" rx="3" ry="1.4" fill="#FFFFFF" stroke="none" opacity="0.6"/>',
  tail='''    <path d="M132 200Q156 196 162 172" fill="none" stroke-width="14"/>
    <path d="M132 200Q156 196 162 172" fill="none" stroke="#CCBBAA" stroke-width="7"/>''')
A["Mole"] = dict(skull="M98 58C136 58 162 80 164 114C166 146 138 160 98 160S30 146 32 114C34 80 60 58 98 58Z",
  ears='''      <circle cx="44" cy="84" r="7" fill="#887766"/>
      <circle cx="152" cy="82" r="7" fill="#887766"/>''',
  marks='''        <path d="M50 132Q50 114 70 116Q91 122 112 116Q136 114 134 132Q130 160 91 160T50 132Z" fill="#FFEEDD"/>
        <path d="M74 70q6-4 12 0M96 66q6-4 12 0" fill="none" stroke="#887766" stroke-width="3"/>''',
  muzzle='''      <path d="M91 111C100 111 108 116 108 124C108 132 100 134 91 134S74 132 74 124C74 116 82 111 91 111Z" fill="#FF9EA2" stroke-width="3"/>
      <ellipse cx="86" cy="118" rx="4" ry="2" fill="#FFFFFF" stroke="none" opacity=".6"/>
      <path d="M84 140Q91 145 98 140" fill="none" stroke-width="2.6"/>
      <path d="M60 128L40 124M60 134L42 138M122 128l20-4M122 134l18 4" fill="none" stroke-width="2"/>''',
  tail='''    <path d="M132 206q10 2 14-4" fill="none" stroke-width="6"/>
    <path d="M132 206q10 2 14-4" fill="none" stroke="#FFB0AC" stroke-width="2"/>''')
for name, a in A.items():
    svg = HEAD.format(skull=a["skull"], defs=a.get("defs", ""), tail=a["tail"], ears=a["ears"], skullfill=a.get("skullfill", "#CCBBAA"),
                      marks=a.get("marks", ""), over=a.get("over", ""), tuft=a.get("tuft", TUFT), tuftt=a.get("tuftt", ""), muzzle=a["muzzle"])
    open(os.path.join(OUT, name + ".svg"), "w").write(svg)
