#!/usr/bin/python3
"""Writes BidiClassTable.cs from Debian's unicode-data. Run it to move to a newer version of Unicode."""
import re
import textwrap
from pathlib import Path

DATA = Path("/usr/share/unicode/extracted/DerivedBidiClass.txt").read_text(encoding="utf-8")
FOLDER = Path(__file__).resolve().parent.parent / "src/Quadrille.Host/Text/Bidirectional"
NAMES = re.findall(r"\b([A-Z]+),", (FOLDER / "BidiClass.cs").read_text().split("{")[1])
DEFAULTS = {"Left_To_Right": "L", "Right_To_Left": "R", "Arabic_Letter": "AL", "European_Terminator": "ET"}

classes = [0] * 0x110000
for first, last, name in re.findall(r"^(?:# @missing: )?([0-9A-F]+)(?:\.\.([0-9A-F]+))? *; (\w+)", DATA, re.M):
    first, last = int(first, 16), int(last or first, 16)
    classes[first:last + 1] = [NAMES.index(DEFAULTS.get(name, name))] * (last + 1 - first)

ranges = " ".join(f"0x{start:X}{kind:02X}," for start, kind in enumerate(classes)
                  if start == 0 or kind != classes[start - 1])
(FOLDER / "BidiClassTable.cs").write_text(f"""// Written by build/bidi-classes.py from {DATA.split()[1]}.
namespace Quadrille.Host.Text.Bidirectional;

internal static class BidiClassTable
{{
    /// <summary>In order, the first code point of each range, followed by a byte that holds its class.</summary>
    public static ReadOnlySpan<int> Ranges =>
    [
{textwrap.fill(ranges, 120, initial_indent=" " * 8, subsequent_indent=" " * 8)}
    ];
}}
""")
