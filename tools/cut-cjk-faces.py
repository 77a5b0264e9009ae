#!/usr/bin/env python3
"""Cuts the heavy Chinese, Japanese and Korean faces in content/fonts down to the characters that the game shows.

Run it again whenever a text table, or a text written in the code, gains a character:

    python3 tools/cut-cjk-faces.py

It needs fontTools (Debian: python3-fonttools) and the Black weight of Noto Sans CJK (Debian: fonts-noto-cjk-extra), which
fontconfig finds. Each face holds every character that any table or the code uses, so that a name written in another script,
such as a language's own name in the settings, still shows in it; each region keeps its own forms of the ideographs and of the
punctuation.
"""

import glob
import os
import re
import subprocess
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
FONTS = os.path.join(ROOT, "content", "fonts")

# The file each region's face is written to, and the family that fontconfig knows it by.
FACES = {
    "JP": "Noto Sans CJK JP:black",
    "KR": "Noto Sans CJK KR:black",
    "SC": "Noto Sans CJK SC:black",
    "TC": "Noto Sans CJK TC:black",
}

# Ideographs, kana, Hangul, their punctuation and the full-width forms: whatever the Latin face has no glyph for.
WIDE = re.compile("[\u2e80-\u9fff\uac00-\ud7af\uf900-\ufaff\ufe30-\ufe4f\uff00-\uffef]")
STRING = re.compile(r'"(?:[^"\\\n]|\\.)*"')


def used_characters():
    found = set()
    for path in glob.glob(os.path.join(ROOT, "content", "text", "*.json")):
        with open(path, encoding="utf-8") as table:
            found.update(WIDE.findall(table.read()))
    for path in glob.glob(os.path.join(ROOT, "src", "**", "*.cs"), recursive=True):
        with open(path, encoding="utf-8") as code:
            for literal in STRING.findall(code.read()):
                found.update(WIDE.findall(literal))
    return found


def source_of(pattern):
    found = subprocess.run(["fc-match", "-f", "%{file}\n%{index}", pattern], capture_output=True, text=True, check=True)
    path, index = found.stdout.split("\n")
    if "CJK" not in os.path.basename(path):
        sys.exit(f"fontconfig has no {pattern}; install the Black weight of Noto Sans CJK")
    return path, int(index)


def main():
    characters = "".join(sorted(used_characters()))
    options = subset.Options()
    options.layout_features = ["locl", "vert", "kern", "palt"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.hinting = False
    for region, pattern in FACES.items():
        path, index = source_of(pattern)
        font = TTFont(path, fontNumber=index, lazy=False)
        cutter = subset.Subsetter(options)
        cutter.populate(text=characters)
        cutter.subset(font)
        target = os.path.join(FONTS, f"NotoSansCJK-Black-{region}.otf")
        font.save(target)
        print(f"{target}: {len(characters)} characters, {os.path.getsize(target)} bytes")


if __name__ == "__main__":
    main()
