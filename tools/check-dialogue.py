#!/usr/bin/env python3
"""Check the dialogue files: each parses, every line is [speaker, text] with a
known speaker, keys are unique within a file, and every spoken line fits a bubble as written: at
most two rows of 17 characters, a longer line carrying its own break where the phrase breaks."""
import pathlib
import sys

import yaml

ROW = 17
root = pathlib.Path(__file__).resolve().parent.parent / "resources" / "dialogue"


def speakers(path):
    if not path.exists():
        return set()
    return set((yaml.safe_load(path.read_text(encoding="utf-8")) or {}).keys())


def main(args):
    chapters = args or sorted(p.name for p in root.iterdir() if p.is_dir())
    shared = speakers(root / "speakers.yaml")
    faults = 0
    for chapter in chapters:
        known = shared | speakers(root / chapter / "speakers.yaml")
        for path in sorted((root / chapter).glob("*.yaml")):
            if path.name == "speakers.yaml":
                continue
            name = f"{chapter}/{path.name}"
            try:
                data = yaml.safe_load(path.read_text(encoding="utf-8"))
            except yaml.YAMLError as e:
                print(f"{name}: does not parse: {e}")
                faults += 1
                continue
            seen = set()
            for seq, lines in (data or {}).items():
                for entry in lines or []:
                    if not isinstance(entry, dict) or len(entry) != 1:
                        print(f"{name} {seq}: not a single key: {entry!r}")
                        faults += 1
                        continue
                    (key, value), = entry.items()
                    where = f"{name} {seq}.{key}"
                    if key in seen:
                        print(f"{where}: key used twice")
                        faults += 1
                    seen.add(key)
                    if not (isinstance(value, list) and len(value) == 2
                            and all(isinstance(v, str) for v in value)):
                        print(f"{where}: not [speaker, text]: {value!r}")
                        faults += 1
                        continue
                    who, text = value
                    if who not in known:
                        print(f"{where}: unknown speaker {who}")
                        faults += 1
                    rows = text.split("\n")
                    if who != "narration" and (len(rows) > 2 or max(map(len, rows)) > ROW):
                        print(f"{where}: rows of {[len(r) for r in rows]} characters: {text!r}")
                        faults += 1
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
