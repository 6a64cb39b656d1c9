#!/usr/bin/env bash
# Cuts the Japanese font down to the characters the game's Japanese texts use (plus ASCII).
# Run it again after a change of the Japanese texts. Needs Debian's fonts-noto-cjk and fonttools
# (apt-get install fonts-noto-cjk fonttools); uses the system python3, whose fonttools pyftsubset is.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
repo="$(cd "$here/../../../.." && pwd)"
source_font="${CJK_FONT:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}"
texts="$repo/src/Quillo.Game/State/VariblesGlobalText.cs"
chars="$(mktemp)"
trap 'rm -f "$chars"' EXIT

# ja.txt lists the characters of the Japanese UI strings; every non-ASCII character of the
# Japanese fill of the text table, and every kana or kanji anywhere in the game's sources (a
# language button reading "日本語"), is added to it, so a new text cannot be forgotten.
/usr/bin/python3 - "$here/ja.txt" "$texts" "$chars" "$repo/src" <<'PY'
import os, re, sys
listed, texts, out, src = sys.argv[1], sys.argv[2], sys.argv[3], sys.argv[4]
chars = set(open(listed, encoding="utf-8").read())
source = open(texts, encoding="utf-8").read()
body = re.search(r"void FillJapanese\(\)\s*\{(.*?)\n    \}", source, re.S)
if body is None:
    sys.exit("FillJapanese not found in " + texts)
chars |= set(body.group(1))
def japanese(c):
    o = ord(c)
    return 0x3000 <= o <= 0x30FF or 0x3400 <= o <= 0x4DBF or 0x4E00 <= o <= 0x9FFF or 0xFF00 <= o <= 0xFFEF
for root, dirs, files in os.walk(src):
    dirs[:] = [d for d in dirs if d not in ("bin", "obj")]
    for name in files:
        if name.endswith(".cs"):
            chars |= {c for c in open(os.path.join(root, name), encoding="utf-8").read() if japanese(c)}
chars = sorted(c for c in chars if ord(c) > 0x7E and not c.isspace())
open(out, "w", encoding="utf-8").write("".join(chars))
print(f"{len(chars)} non-ASCII characters")
PY

/usr/bin/python3 -m fontTools.subset "$source_font" --font-number=0 --text-file="$chars" \
  --unicodes=U+0020-007E --name-IDs='*' --layout-features='' --no-hinting --desubroutinize \
  --output-file="$here/NotoSansCJKjp-subset.otf"
cat "$chars" > "$here/ja-cut.txt"
echo "wrote $here/NotoSansCJKjp-subset.otf ($(stat -c %s "$here/NotoSansCJKjp-subset.otf") bytes)"
