"""Reads a tune score: players, chord voicings and sections of bars that make one loop."""

import random
import re
from collections import defaultdict
from pathlib import Path

from notation import Clip, Note, Stem, notes_of, read_lines, tokens_of

VELOCITY = 78
DOWNBEAT_VELOCITY = 8
VELOCITY_SPREAD = 5

Bars = list[list[str]]


class Tune:
    def __init__(self, score: Path):
        self.head, *lines = read_lines(score)
        self.beats = int(self.head.number("beats"))
        self.players = {}
        self.voicings = {}
        self.sections = {}
        for line in lines:
            kind, name = line.words[0], line.words[-1]
            if kind == "player":
                self.players[line.words[1]] = line
            elif kind == "chord":
                self.voicings[name] = line.body.split()
            elif kind == "section":
                section = self.sections[name] = defaultdict(list)
                for parent in line.body.split():
                    section.update(self.sections[parent])
            else:
                # Not +=, which would lengthen the part of the section that this one builds on as well.
                section[kind] = section[kind] + [self.read_bar(bar) for bar in line.body.split("|")]

    def read_bar(self, bar: str) -> list[str]:
        tokens = tokens_of(bar)
        if len(tokens) not in (1, 2) and len(tokens) % self.beats:
            raise ValueError(f"'{bar.strip()}' does not fill a bar of {self.beats} beats")
        return tokens

    def clip(self) -> Clip:
        path = self.head.words[1]
        form = [self.sections[name] for name in self.head.body.split()]
        harmony = [bar for section in form for bar in section["harmony"]]
        clip = Clip(path, self.seconds_at(len(harmony)), self.head.number("lift", 0),
                    self.head.optional("peak"), self.head.number("room"),
                    loops=True, stereo=path.startswith("music/"))
        for name, player in self.players.items():
            bars = [bar for section in form for bar in self.part(section, name)]
            notes = self.perform(bars, harmony, player.number("ring", 0), random.Random(name))
            clip.stems.append(Stem(player.words[-1], player.number("level"), player.number("pan", 0), notes))
        return clip

    @staticmethod
    def part(section: dict[str, Bars], player: str) -> Bars:
        """A player's bars, repeated until they fill the section."""
        bars = section.get(player, [["."]])
        repeats, left_over = divmod(len(section["harmony"]), len(bars))
        if left_over:
            raise ValueError(f"{len(bars)} bars of {player} do not fill a section of {len(section['harmony'])}")
        return bars * repeats

    def perform(self, bars: Bars, harmony: Bars, ring: float, touch: random.Random) -> list[Note]:
        tokens, times, velocities = [], [], []
        for number, (bar, chords) in enumerate(zip(bars, harmony)):
            for step, token in enumerate(bar):
                voicing = self.voicings[chords[step * len(chords) // len(bar)]]
                tokens.append(re.sub(r"(?<![\w#])\d", lambda voice: voicing[int(voice[0]) - 1], token))
                times.append(self.seconds_at(number + step / len(bar)))
                stress = DOWNBEAT_VELOCITY if step == 0 else 0
                velocities.append(VELOCITY + stress + touch.uniform(-VELOCITY_SPREAD, VELOCITY_SPREAD))
        return notes_of(tokens, times + [self.seconds_at(len(bars))], velocities, ring)

    def seconds_at(self, bar: float) -> float:
        """Swing delays the middle of each beat and leaves the beats themselves in place."""
        beat = bar * self.beats
        lateness = self.head.number("swing", 0) * (1 - abs(2 * (beat % 1) - 1))
        return (beat + lateness) * 60 / self.head.number("tempo")
