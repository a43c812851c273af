"""What effect and tune scores have in common: lines, options, note names and phrases."""

import re
from dataclasses import dataclass, field
from pathlib import Path

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
HOLD, REST, ACCENT = "-", ".", "!"
ACCENT_VELOCITY = 18


@dataclass
class Note:
    start: float
    seconds: float
    velocity: float
    key: int
    end_key: int


@dataclass
class Stem:
    """One player's notes, mixed at `level` decibels whatever the instrument's own loudness."""

    instrument: str
    level: float
    pan: float = 0
    notes: list[Note] = field(default_factory=list)
    attack: float | None = None
    """How long a synthesised voice takes to rise to its strike, in seconds, where it is softer than the voice's own."""
    hold: float = 0
    """How long a synthesised note keeps its full strength before it fades, in seconds."""


@dataclass
class Clip:
    path: str
    seconds: float
    lift: float
    """How many LU the clip stands above the music."""
    peak: float | None
    """Where the clip's true peak must stay, in dBTP, where that is lower than the studio's."""
    room: float
    loops: bool
    stereo: bool = False
    stems: list[Stem] = field(default_factory=list)


@dataclass
class Line:
    """`word word option=value: body`"""

    words: list[str]
    options: dict[str, str]
    body: str

    def number(self, option: str, default: float | None = None) -> float:
        return float(self.options[option] if default is None else self.options.get(option, default))

    def optional(self, option: str) -> float | None:
        return float(self.options[option]) if option in self.options else None

    def ramp(self, option: str, default: float, count: int) -> list[float]:
        """The option's value at each of `count` steps; `a..b` moves evenly from a to b."""
        ends = [float(end) for end in self.options.get(option, str(default)).split("..")]
        return [ends[0] + (ends[-1] - ends[0]) * step / max(count - 1, 1) for step in range(count)]


def read_lines(score: Path) -> list[Line]:
    lines = []
    for text in score.read_text().splitlines():
        if text.strip() and not text.lstrip().startswith("#"):
            head, _, body = text.partition(":")
            words = [word for word in head.split() if "=" not in word]
            options = dict(word.split("=") for word in head.split() if "=" in word)
            lines.append(Line(words, options, body))
    return lines


def key_of(name: str) -> int:
    """The MIDI key of a name such as F#4. A drum stroke, x, has no pitch of its own."""
    if name == "x":
        return 0
    match = re.fullmatch(r"([A-G])([#b]?)(\d)", name)
    if not match:
        raise ValueError(f"'{name}' is not a note")
    return SEMITONES[match[1]] + ACCIDENTALS[match[2]] + 12 * (int(match[3]) + 1)


def tokens_of(phrase: str) -> list[str]:
    """The steps of a phrase, with every `(a b)*3` written out."""
    return re.sub(r"\(([^()]*)\)\*(\d+)", lambda group: f" {group[1]} " * int(group[2]), phrase).split()


def notes_of(tokens: list[str], times: list[float], velocities: list[float], ring: float) -> list[Note]:
    """Token i lasts from times[i] to times[i + 1], and its notes ring on for `ring` seconds more."""
    notes, sounding = [], []
    for token, start, end, velocity in zip(tokens, times, times[1:], velocities):
        if token == HOLD:
            for note in sounding:
                note.seconds += end - start
            continue
        sounding = []
        if token == REST:
            continue
        if token.endswith(ACCENT):
            velocity += ACCENT_VELOCITY
        for name in token.rstrip(ACCENT).split("+"):
            keys = [key_of(part) for part in name.split(">")]
            sounding.append(Note(start, end - start + ring, velocity, keys[0], keys[-1]))
        notes += sounding
    return notes
