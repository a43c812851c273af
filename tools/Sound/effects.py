"""Reads an effect score: several short clips, timed in seconds."""

from itertools import accumulate
from pathlib import Path

from notation import Clip, Line, Stem, notes_of, read_lines, tokens_of
from studio import PLAIN_LIFT


def read_effects(score: Path) -> list[Clip]:
    clips = []
    for line in read_lines(score):
        if line.words[0] in ("clip", "loop"):
            kind, name = line.words
            clips.append(Clip(f"effects/{name}", line.number("length"), line.number("lift", PLAIN_LIFT),
                              line.optional("peak"), line.number("room", -16),
                              loops=kind == "loop"))
        else:
            clips[-1].stems.append(read_stem(line))
    return clips


def read_stem(line: Line) -> Stem:
    stem = Stem(line.words[0], line.number("level", 0), attack=line.optional("attack"),
                hold=line.number("hold", 0))
    tokens = tokens_of(line.body)
    steps = line.ramp("step", 0.1, len(tokens))
    velocities = line.ramp("velocity", 85, len(tokens))
    for start in line.options.get("at", "0").split(","):
        times = list(accumulate(steps, initial=float(start)))
        stem.notes += notes_of(tokens, times, velocities, line.number("ring", 0))
    return stem
