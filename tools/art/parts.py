"""Takes the board's character parts under the game's names: poses by pose name, heads by animal, outfits by season."""
import sys, os, shutil
LOOK = sys.argv[1]; P = os.path.join(sys.argv[2], "Parts", "Characters")
for d in ("poses", "heads", "outfits", "eyes"): os.makedirs(os.path.join(P, d), exist_ok=True)
for a, b in {"idle": "Idle01", "tray": "Tray01", "wave": "Wave01", "knead": "Knead01"}.items():
    shutil.copy(os.path.join(LOOK, "characters/body", a + ".svg"), os.path.join(P, "poses", b + ".svg"))
for a, b in {"bear": "Bear", "red-panda": "Lesserpanda", "sparrow": "Sparrow", "hamster": "Hamster", "cat": "Cat", "rabbit": "Rabbit", "penguin": "Penguin"}.items():
    shutil.copy(os.path.join(LOOK, "characters/heads", a + ".svg"), os.path.join(P, "heads", b + ".svg"))
for a, b in {"baker": "Baker", "hawaii": "Hawaii", "winter": "Winter"}.items():
    t = open(os.path.join(LOOK, "characters/outfits", a + ".svg")).read()
    if b in ("Baker", "Winter"): t = t.replace('<g id="hat">', '<g id="hat" data-covers-crown="true">', 1)
    open(os.path.join(P, "outfits", b + ".svg"), "w").write(t)
shutil.copy(os.path.join(LOOK, "characters/eyes-happy.svg"), os.path.join(P, "eyes", "Happy.svg"))
