#!/usr/bin/env python3
"""Checks the text tables: valid JSON, one entry a line, sorted by key
(ordinal), no key twice within a language, the same keys in every language,
no empty value, and the same number of variants and list words in each
language where a value splits.

Run from anywhere: python3 assets/text/tools/check_texts.py
"""
import json
import pathlib
import sys

TEXT_DIR = pathlib.Path(__file__).resolve().parent.parent
RESOURCES = ["localizedText", "localizedCharTalk", "localizedEvents",
             "localizedItemName", "localizedTutHint"]
LANGUAGES = ["en", "es", "pt"]
# Word lists indexed by a stored number: every language must hold the same count.
WORD_LISTS = {"itemsFirstWord": 38, "itemsSecondWord": 24}


def ordinal_key(s):
    # Ordinal order of .NET strings is UTF-16 code unit order.
    return s.encode("utf-16-be")


def load(path, errors):
    raw = path.read_text(encoding="utf-8")
    try:
        data = json.loads(raw)
    except json.JSONDecodeError as e:
        errors.append(f"{path.name}: not valid JSON: {e}")
        return []
    if not isinstance(data, dict) or not isinstance(data.get("items"), list):
        errors.append(f"{path.name}: must be an object with an 'items' array")
        return []
    lines = raw.rstrip("\n").split("\n")
    if len(lines) != len(data["items"]) + 2:
        errors.append(f"{path.name}: write one entry a line between the opening and closing lines")
    entries = []
    for i, item in enumerate(data["items"]):
        if not isinstance(item, dict) or set(item) != {"key", "value"} \
                or not all(isinstance(item[f], str) for f in ("key", "value")):
            errors.append(f"{path.name}: entry {i} must hold exactly the strings 'key' and 'value'")
            continue
        entries.append((item["key"], item["value"]))
    keys = [k for k, _ in entries]
    if keys != sorted(keys, key=ordinal_key):
        for a, b in zip(keys, keys[1:]):
            if ordinal_key(a) >= ordinal_key(b):
                errors.append(f"{path.name}: '{b}' is out of order after '{a}'")
                break
    return entries


def main():
    errors = []
    tables = {}
    for lang in LANGUAGES:
        table = {}
        for res in RESOURCES:
            path = TEXT_DIR / f"{res}_{lang}.json"
            if not path.exists():
                errors.append(f"{path.name}: missing")
                continue
            entries = load(path, errors)
            if not entries:
                errors.append(f"{path.name}: holds no entry")
            for key, value in entries:
                if key in table:
                    errors.append(f"{path.name}: '{key}' already in {table[key][0]}")
                    continue
                if not value.strip():
                    errors.append(f"{path.name}: '{key}' is empty")
                if value.endswith(";") or ";;" in value:
                    errors.append(f"{path.name}: '{key}' has an empty variant")
                table[key] = (res, value)
        tables[lang] = table
    base = tables["en"]
    for lang in LANGUAGES[1:]:
        other = tables[lang]
        for key in sorted(set(base) - set(other)):
            errors.append(f"{lang}: '{key}' missing (present in en)")
        for key in sorted(set(other) - set(base)):
            errors.append(f"{lang}: '{key}' not in en")
        for key in sorted(set(base) & set(other)):
            if base[key][0] != other[key][0]:
                errors.append(f"{lang}: '{key}' is in {other[key][0]}, en has it in {base[key][0]}")
            if key in WORD_LISTS:
                continue
            if base[key][1].count(";") != other[key][1].count(";"):
                errors.append(f"{lang}: '{key}' has a different number of ';' variants than en")
    for lang in LANGUAGES:
        for key, count in WORD_LISTS.items():
            if key in tables[lang]:
                words = tables[lang][key][1].split(",")
                if len(words) != count or any(not w.strip() or w != w.strip() for w in words):
                    errors.append(f"{lang}: '{key}' must hold {count} words split by ',' with no blanks around them")
    for e in errors:
        print(e)
    total = len(base)
    print(f"{total} keys a language" if not errors else f"{len(errors)} problem(s)")
    return 1 if errors else 0


if __name__ == "__main__":
    sys.exit(main())
