"""Puts whole drawings inside another: composes a character as the table does, and embeds any SVG as a group with its ids made unique."""
import re, os, csv
import xml.etree.ElementTree as ET
NS = "http://www.w3.org/2000/svg"; XL = "http://www.w3.org/1999/xlink"
ET.register_namespace("", NS); ET.register_namespace("xlink", XL)
PH = ["#CCBBAA", "#FFEEDD", "#BBAA99", "#AA9988", "#887766"]
_n = [0]
def byid(root, i):
    for e in root.iter():
        if e.get("id") == i: return e
def parent_map(root): return {c: p for p in root.iter() for c in p}
def compose(parts, pose, head, outfit, fur, eyes="open", tuft="keep", drop=()):
    P = os.path.join(parts, "Characters")
    root = ET.parse(os.path.join(P, "poses", pose + ".svg")).getroot()
    defs = root.find(f"{{{NS}}}defs")
    H = ET.parse(os.path.join(P, "heads", head + ".svg")).getroot()
    O = ET.parse(os.path.join(P, "outfits", outfit + ".svg")).getroot() if outfit else None
    for src in (H, O):
        if src is not None and src.find(f"{{{NS}}}defs") is not None: defs.extend(list(src.find(f"{{{NS}}}defs")))
    import copy
    hg = copy.deepcopy(byid(H, "head"))
    if eyes == "happy":
        hap = byid(ET.parse(os.path.join(P, "eyes", "Happy.svg")).getroot(), "eyes")
        e = byid(hg, "eyes"); pm = parent_map(hg); par = pm[e]; idx = list(par).index(e); par.remove(e); par.insert(idx, copy.deepcopy(hap))
    if tuft == "auto" and O is not None and byid(O, "hat") is not None and byid(O, "hat").get("data-covers-crown") == "true": tuft = "drop"
    if tuft == "drop":
        t = byid(hg, "tuft")
        if t is not None: parent_map(hg)[t].remove(t)
    def fill(slot, *gs):
        s = byid(root, slot)
        for g in gs:
            if s is not None and g is not None: s.append(copy.deepcopy(g))
    fill("slot-tail", byid(H, "tail"))
    if O is not None:
        fill("slot-outfit", byid(O, "outfit")); fill("slot-neck", byid(O, "neck"))
    fill("slot-head", hg, byid(O, "hat") if O is not None else None)
    if O is not None and byid(O, "sleeve") is not None:
        fill("slot-sleeve-far", byid(O, "sleeve"))
        c = copy.deepcopy(byid(O, "sleeve"))
        for e in c.iter(): e.attrib.pop("id", None)
        byid(root, "slot-sleeve-near").append(c)
    for d in drop:
        e = byid(root, d)
        if e is not None: parent_map(root)[e].remove(e)
    text = ET.tostring(root, encoding="unicode")
    pal = {r["palette"]: [r["fur"], r["belly"], r["arms"], r["feet"], r["markings"]] for r in csv.DictReader(open(os.path.join(P, "fur.csv")))}[fur]
    for a, b in zip(PH, pal): text = re.sub(a, b, text, flags=re.I)
    return text
def embed(text, x=0, y=0, s=1.0, flip=False, extra=""):
    """The drawing as one group placed at x, y (its own top-left) scaled by s."""
    _n[0] += 1; p = f"e{_n[0]}-"
    text = re.sub(r'id="([^"]+)"', lambda m: f'id="{p}{m.group(1)}"', text)
    text = re.sub(r'url\(#([^)]+)\)', lambda m: f'url(#{p}{m.group(1)})', text)
    text = re.sub(r'href="#([^"]+)"', lambda m: f'href="#{p}{m.group(1)}"', text)
    root = ET.fromstring(text)
    w = float(root.get("width")); vb = [float(v) for v in root.get("viewBox").split()]
    k = s * w / vb[2]
    attrs = " ".join(f'{a}="{root.get(a)}"' for a in ("stroke", "stroke-width", "stroke-linecap", "stroke-linejoin") if root.get(a))
    inner = "".join(ET.tostring(c, encoding="unicode") for c in root)
    inner = re.sub(r'\sxmlns(:\w+)?="[^"]*"', "", inner)
    inner = inner.replace("ns0:", "").replace("ns1:href", "xlink:href")
    fl = f" translate({vb[2]} 0) scale(-1 1)" if flip else ""
    return f'<g transform="translate({x} {y}) scale({k:.4f}){fl} translate({-vb[0]} {-vb[1]})" {attrs}{extra}>{inner}</g>'
