"""Cuts fonts down, in place, to what song titles commonly hold and what the string table uses.

Usage: subset-fonts.py STRING-TABLE FONT...
"""
import json
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset


def between(first, last):
    return set(range(first, last + 1))


def encoded(encoding, first, last):
    """The characters at these codes of a national standard, each of which lists its common ones together."""
    texts = (code.to_bytes(2, "big").decode(encoding, "ignore") for code in range(first, last + 1))
    return {ord(text) for text in texts if len(text) == 1 and ord(text) > 0x2000}


SPACES = {0x20, 0xA0}
PUNCTUATION = between(0x2000, 0x206F)
SYMBOLS = between(0x2100, 0x22FF) | between(0x25A0, 0x27BF) | between(0x2460, 0x2473)
GREEK = between(0x370, 0x3FF)
WIDE_FORMS = between(0x3000, 0x303F) | between(0xFF01, 0xFF5E) | between(0xFFE0, 0xFFE6) | {0x30FB}
KANA = between(0x3040, 0x30FF) | between(0xFF5F, 0xFF9F)

# For each family: its common characters, and the column of the string table that it must be able to show.
FAMILIES = {
    "Nunito": (between(0x20, 0x52F) | between(0x1E00, 0x22FF) | SYMBOLS, "English"),
    "NotoSansArabic": (between(0x600, 0x6FF) | between(0x750, 0x77F) | between(0xFE70, 0xFEFF) | PUNCTUATION, "Arabic"),
    "NotoSansJP": (encoded("euc_jp", 0xB0A1, 0xCFD3) | KANA | WIDE_FORMS | PUNCTUATION | SYMBOLS | GREEK, "Japanese"),
    "NotoSansKR": (encoded("euc_kr", 0xB0A1, 0xC8FE) | between(0x3131, 0x3163) | WIDE_FORMS, "Korean"),
    "NotoSansSC": (encoded("gb2312", 0xB0A1, 0xD7F9) | WIDE_FORMS, "ChineseSimplified"),
    "NotoSansTC": (encoded("big5", 0xA440, 0xC67E) | between(0x3105, 0x3129) | WIDE_FORMS, "ChineseTraditional"),
}


def cut(path, rows):
    common, column = FAMILIES[Path(path).stem.split("-")[0]]
    used = {ord(character) for row in rows for character in row.get(column, "")}

    options = subset.Options(hinting=False, name_IDs=["*"], notdef_outline=False)
    options.layout_features = [name for name in options.layout_features if name not in ("vert", "vrt2", "vkrn", "vpal", "valt")]
    options.drop_tables += ["vhea", "vmtx", "BASE", "STAT"]
    font = subset.load_font(path, options, lazy=False)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=SPACES | common | used)
    subsetter.subset(font)
    subset.save_font(font, path, options)


if __name__ == "__main__":
    table, *fonts = sys.argv[1:]
    rows = json.loads(Path(table).read_text(encoding="utf-8"))["data"]
    with ProcessPoolExecutor() as pool:
        list(pool.map(cut, fonts, [rows] * len(fonts)))
