#!/bin/sh
# Rewrites every generated drawing under assets/Art from the style board and these writers.
# Usage: tools/art/make.sh <style board parts folder>
set -e
here=$(dirname "$0"); art="$here/../../assets/Art"; look="$1"
python3 "$here/parts.py" "$look" "$art"
python3 "$here/heads.py" "$art/Parts/Characters/heads"
python3 "$here/poses.py" "$art/Parts/Characters/poses"
python3 "$here/outfits.py" "$art/Parts/Characters/outfits"
python3 "$here/ui.py" "$art" "$look"
python3 "$here/props.py" "$art" "$look"
python3 "$here/scenery.py" "$art"
python3 "$here/season_banners.py" "$art"
python3 "$here/breads.py" "$art" "$look"
python3 "$here/season_breads.py" "$art"
python3 "$here/shop.py" "$art"
python3 "$here/furniture.py" "$art"
python3 "$here/season_furniture.py" "$art"
python3 "$here/boutique.py" "$art"
python3 "$here/title.py" "$art" "$look"
