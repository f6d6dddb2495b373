#!/usr/bin/python3
"""Marks the word boundaries of the Thai texts with zero-width spaces, where a line may end.

Thai leaves no space between words, and only a dictionary finds them: this takes ICU's, from Debian's python3-icu,
so run it with /usr/bin/python3 after changing th.tsv. Marks already there are replaced, so it may run again.
"""
import pathlib
import re
import sys

import icu

ZERO_WIDTH_SPACE = "\u200b"

# Loanwords that the dictionary lacks and would cut between their syllables' letters.
WHOLE_WORDS = ["ร็อก", "เพอร์เฟกต์"]


def is_thai(character):
    return "\u0e00" <= character <= "\u0e7f"


def marked(text, words):
    text = text.replace(ZERO_WIDTH_SPACE, "")
    # ICU counts in UTF-16 units, Python in characters.
    units = [0]
    for character in text:
        units.append(units[-1] + (2 if ord(character) > 0xFFFF else 1))
    places = {unit: index for index, unit in enumerate(units)}
    words.setText(text)
    cuts = {places[unit] for unit in words if unit in places}
    out = []
    for index, character in enumerate(text):
        if index in cuts and is_thai(text[index - 1]) and is_thai(character):
            out.append(ZERO_WIDTH_SPACE)
        out.append(character)
    result = "".join(out)
    for word in WHOLE_WORDS:
        result = re.sub(f"{ZERO_WIDTH_SPACE}?".join(map(re.escape, word)), word, result)
    return result


def main(path):
    words = icu.BreakIterator.createWordInstance(icu.Locale("th"))
    lines = []
    for line in path.read_text(encoding="utf-8").splitlines():
        key, tab, text = line.partition("\t")
        lines.append(line if line.startswith("#") or not tab else f"{key}\t{marked(text, words)}")
    path.write_text("\n".join(lines) + "\n", encoding="utf-8")


if __name__ == "__main__":
    main(pathlib.Path(sys.argv[1] if len(sys.argv) > 1 else pathlib.Path(__file__).with_name("th.tsv")))
