"""Drawing helpers shared by the art writers: the board's outline, crescent shade and gloss."""
import os
COCOA = "#5A3428"
class Svg:
    def __init__(self, w, h, sw=3, desc=None):
        self.w, self.h, self.sw, self.desc = w, h, sw, desc
        self.defs, self.body, self.n = [], [], 0
    def uid(self, p):
        self.n += 1
        return f"{p}{self.n}"
    def add(self, s):
        self.body.append(s); return self
    def grad(self, stops, x2=0, y2=1, x1=0, y1=0):
        i = self.uid("g")
        st = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
        self.defs.append(f'<linearGradient id="{i}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{st}</linearGradient>')
        return f"url(#{i})"
    def rgrad(self, stops, cx=.5, cy=.5, r=.5):
        i = self.uid("r")
        st = "".join(f'<stop offset="{o}" stop-color="{c}"{" stop-opacity=%s" % repr(str(a)) if a is not None else ""}/>' for o, c, a in stops)
        self.defs.append(f'<radialGradient id="{i}" cx="{cx}" cy="{cy}" r="{r}">{st}</radialGradient>')
        return f"url(#{i})"
    def form(self, d, fill, inner="", shade=(-2, -3), shade_op=.15, gloss=None, sw=None, name=None, stroke=COCOA, extra=""):
        """A filled shape with its inner detail and crescent clipped to it, then its outline on top."""
        i = self.uid("s")
        self.defs.append(f'<path id="{i}" d="{d}"/><clipPath id="{i}c"><use xlink:href="#{i}"/></clipPath>')
        sh = "" if shade is None else f'<path d="M-900-900H2900V2900H-900Z{d}" transform="translate({shade[0]} {shade[1]})" fill-rule="evenodd" fill="#8A3A34" opacity="{shade_op}"/>'
        gl = "" if gloss is None else f'<path d="{gloss}" fill="none" stroke="#FFFFFF" stroke-width="{max(2, (sw or self.sw) * .9):.1f}" opacity="0.8"/>'
        w = f' stroke-width="{sw}"' if sw else ""
        nm = f' id="{name}"' if name else ""
        self.body.append(f'<g{nm}{extra}><use xlink:href="#{i}" fill="{fill}" stroke="none"/><g clip-path="url(#{i}c)" stroke="none">{inner}{sh}{gl}</g><use xlink:href="#{i}" fill="none" stroke="{stroke}"{w}/></g>')
        return self
    def shadow(self, cx, cy, rx, ry, op=.17):
        return self.add(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{COCOA}" stroke="none" opacity="{op}"/>')
    def text(self):
        if getattr(self, "clip", None):
            self.defs.append(f'<clipPath id="frame-clip"><path d="{self.clip}"/></clipPath>')
            self.body = [f'<g clip-path="url(#frame-clip)">'] + self.body + ['</g>']
            self.clip = None
        desc = f"\n  <desc>{self.desc}</desc>" if self.desc else ""
        defs = f"\n  <defs>{''.join(self.defs)}</defs>" if self.defs else ""
        return (f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{self.w}" height="{self.h}" viewBox="0 0 {self.w} {self.h}" '
                f'stroke="{COCOA}" stroke-width="{self.sw}" stroke-linecap="round" stroke-linejoin="round">{desc}{defs}\n  ' + "\n  ".join(self.body) + "\n</svg>\n")
    def save(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        open(path, "w").write(self.text())

def rr(x, y, w, h, r):
    """Rounded rectangle as a path."""
    return f"M{x+r} {y}H{x+w-r}Q{x+w} {y} {x+w} {y+r}V{y+h-r}Q{x+w} {y+h} {x+w-r} {y+h}H{x+r}Q{x} {y+h} {x} {y+h-r}V{y+r}Q{x} {y} {x+r} {y}Z"
def circ(cx, cy, r):
    return f"M{cx-r} {cy}a{r} {r} 0 1 0 {2*r} 0a{r} {r} 0 1 0 {-2*r} 0Z"
def ell(cx, cy, rx, ry):
    return f"M{cx-rx} {cy}a{rx} {ry} 0 1 0 {2*rx} 0a{rx} {ry} 0 1 0 {-2*rx} 0Z"
import math
def star(cx, cy, r1, r2, n=5, rot=-90, round_=0):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + 180 * i / n); r = r1 if i % 2 == 0 else r2
        pts.append(f"{cx + r*math.cos(a):.1f} {cy + r*math.sin(a):.1f}")
    return "M" + "L".join(pts) + "Z"
def sparkle(cx, cy, r, k=.28):
    """Four-point twinkle."""
    q = r * k
    return (f"M{cx} {cy-r}Q{cx+q} {cy-q} {cx+r} {cy}Q{cx+q} {cy+q} {cx} {cy+r}Q{cx-q} {cy+q} {cx-r} {cy}Q{cx-q} {cy-q} {cx} {cy-r}Z")
