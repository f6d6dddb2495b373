#!/usr/bin/python3
"""Cuts the shipped fonts down to the characters that the game shows.

Run it after adding Chinese, Japanese or Korean text, or when `pack` refuses a character:

    sudo apt-get install fonts-manrope fonts-noto-core fonts-noto-cjk python3-fonttools
    /usr/bin/python3 content/fonts/subset.py

The same texts give the same bytes, so only the fonts whose characters changed show up in a commit.
"""
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

FONTS = Path(__file__).resolve().parent
CONTENT = FONTS.parent
INSTALLED = Path("/usr/share/fonts")

# The faces of the Noto Sans CJK collection, by their place in it, with the translation that each one shows.
CJK_FACES = {"JP": (0, "ja"), "KR": (1, "ko"), "SC": (2, "zh-Hans"), "TC": (3, "zh-Hant")}
FIRST_CJK_CHARACTER = 0x2E80


def span(first, last):
    return set(range(first, last + 1))


def characters_of(paths):
    return {ord(character) for path in paths for character in path.read_text(encoding="utf-8")}


def double_byte_rows(encoding, first, last):
    """The characters in some rows of a national standard, which lists the everyday ones together."""
    pairs = (bytes([row, cell]) for row in range(first, last + 1) for cell in range(0x40, 0xFF))
    decoded = (pair.decode(encoding, "replace") for pair in pairs)
    return {ord(text) for text in decoded if len(text) == 1}


LATIN = span(0x20, 0x24F) | span(0x300, 0x323) | span(0x1E00, 0x1EFF) | span(0x2010, 0x203A) | {0x20AC, 0x2212}
GREEK_AND_CYRILLIC = span(0x370, 0x4FF)
ARABIC = span(0x600, 0x6FF) | {0x20}
THAI = span(0xE00, 0xE7F) | {0x20}
KANA_JAMO_AND_PUNCTUATION = span(0x3000, 0x318F) | span(0xFF01, 0xFF9F)
EVERYDAY_CJK = (KANA_JAMO_AND_PUNCTUATION | double_byte_rows("gb2312", 0xB0, 0xD7)
                | double_byte_rows("big5", 0xA4, 0xC5) | double_byte_rows("euc_jp", 0xB0, 0xCF)
                | double_byte_rows("euc_kr", 0xB0, 0xC8))


def plan():
    """Yields (file to write, installed font, face in it, characters to keep)."""
    translations = sorted((CONTENT / "translations").glob("*.tsv"))
    # The song table, the languages' own names and the debug panel show in every language.
    everywhere = characters_of([*(CONTENT / "tables").rglob("*.tsv"),
                                *(CONTENT.parent / "src" / "Quadrille.Game").rglob("*.cs")])
    alphabets = LATIN | GREEK_AND_CYRILLIC | everywhere | characters_of(translations)

    for weight in ("Medium", "Bold", "ExtraBold"):
        yield f"Manrope-{weight}.ttf", f"truetype/manrope/Manrope-{weight}.ttf", 0, span(0x20, 0x2BFF)

    for weight in ("Regular", "Bold"):
        for family, characters in (("NotoSans", alphabets), ("NotoSansArabic", ARABIC), ("NotoSansThai", THAI)):
            yield f"{family}-{weight}.ttf", f"truetype/noto/{family}-{weight}.ttf", 0, characters
        for region, (face, code) in CJK_FACES.items():
            used = everywhere | characters_of(path for path in translations if path.stem == code)
            characters = {character for character in used if character >= FIRST_CJK_CHARACTER}
            yield f"NotoSans{region}-{weight}.otf", f"opentype/noto/NotoSansCJK-{weight}.ttc", face, characters

    # For what a player types. It does not depend on the texts, so this one large file never changes.
    yield "NotoSansCJK-Everyday.otf", "opentype/noto/NotoSansCJK-Regular.ttc", CJK_FACES["SC"][0], EVERYDAY_CJK


def cut(name, source, face, characters):
    options = subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"])
    if name.endswith(".otf"):
        # The CJK features only choose among regional and vertical forms, and each face starts with its own.
        options.layout_features = []
    elif name.startswith(("Manrope-", "NotoSans-")):
        # No ligatures, so that letters can be spaced out and a caret can stand between any two.
        options.layout_features = ["ccmp", "kern", "mark", "mkmk", "tnum"]
    options.drop_tables += ["FFTM", "TTFA"]
    font = TTFont(INSTALLED / source, fontNumber=face, recalcTimestamp=False)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    font.save(FONTS / name)
    return f"{name}: {len(font.getBestCmap())} characters, {(FONTS / name).stat().st_size // 1024} KB"


if __name__ == "__main__":
    with ProcessPoolExecutor(max_workers=4) as pool:
        for report in pool.map(cut, *zip(*plan())):
            print(report)
