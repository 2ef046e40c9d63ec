#!/usr/bin/env python3
"""Remakes assets/fonts. Run it when `./dev check` reports a missing glyph in Chinese, Japanese or Korean.

Needs npm and the Debian packages python3-fonttools, python3-brotli, fonts-noto-core and fonts-noto-cjk.
"""
import subprocess
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.merge import Merger
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parents[2] / "assets"
NOTO = Path("/usr/share/fonts/truetype/noto")
NOTO_CJK = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
EUROPEAN = [*range(0x20, 0x530), *range(0x1E00, 0x1F00), *range(0x2000, 0x2200), 0x2212, 0xFFFD]
ARABIC = [0x20, *range(0x600, 0x700), *range(0x200C, 0x2010)]


def save(font, name, characters, features=subset.Options().layout_features):
    cutter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"], layout_features=features))
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.recalcTimestamp = False
    font.save(ASSETS / "fonts" / name)


def baloo(package, scripts, weights):
    """The web packages hold one compressed file per script, which the renderer cannot load."""
    with tempfile.TemporaryDirectory() as folder:
        archive = subprocess.check_output(["npm", "pack", "--silent", f"@fontsource/{package}@5.3.0"], cwd=folder, text=True)
        subprocess.check_call(["tar", "xf", archive.strip()], cwd=folder)
        for weight, name in weights.items():
            for script in scripts:
                font = TTFont(f"{folder}/package/files/{package}-{script}-{weight}-normal.woff2")
                font.flavor = None
                font.save(f"{folder}/{script}.ttf")
            files = [f"{folder}/{script}.ttf" for script in scripts]
            save(Merger().merge(files) if len(files) > 1 else TTFont(files[0]), name, EUROPEAN + ARABIC)


def east_asian(name, index, encoding, lead_bytes):
    """The everyday characters are the first level of the national encoding; our own texts are added to them."""
    pairs = (bytes([lead, trail]) for lead in lead_bytes for trail in range(0xA1, 0xFF))
    texts = " " + "".join(pair.decode(encoding, "ignore") for pair in pairs)
    for file in [*ASSETS.glob("languages/*/*.xml"), *ASSETS.glob("resources/default_localize_text.*")]:
        texts += "".join(c for c in file.read_text("utf-8") if c.encode(encoding, "ignore") and c > "\u2fff")
    save(TTFont(NOTO_CJK, fontNumber=index), name, {ord(c) for c in texts}, features=[])


baloo("baloo-2", ["latin", "latin-ext", "vietnamese"], {700: "Baloo2-Bold.ttf", 800: "Baloo2-ExtraBold.ttf"})
baloo("baloo-bhaijaan-2", ["arabic"], {700: "BalooBhaijaan2-Bold.ttf", 800: "BalooBhaijaan2-ExtraBold.ttf"})
for weight in ["Regular", "Bold"]:
    save(TTFont(NOTO / f"NotoSans-{weight}.ttf"), f"NotoSans-{weight}.ttf", EUROPEAN)
    save(TTFont(NOTO / f"NotoSansArabic-{weight}.ttf"), f"NotoSansArabic-{weight}.ttf", ARABIC)
east_asian("NotoSansJP-Bold.otf", 0, "euc_jp", [*range(0xA1, 0xA6), *range(0xB0, 0xD0)])
east_asian("NotoSansKR-Bold.otf", 1, "euc_kr", [0xA1, 0xA4, *range(0xB0, 0xC9)])
east_asian("NotoSansSC-Bold.otf", 2, "gb2312", [0xA1, 0xA3, *range(0xB0, 0xD8)])
