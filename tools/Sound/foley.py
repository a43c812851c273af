"""The synthesised voices: the pops, thumps and rushes of air that no instrument of the band can make."""

import math
import random
from collections.abc import Iterator

from notation import Note, Stem
from studio import RATE

ATTACK_SECONDS = 0.002
GRAINS_PER_SECOND = 110


def glide(note: Note) -> Iterator[tuple[float, float]]:
    """For each sample, how far through the note it is (0 to 1) and the pitch there in radians a sample."""
    count = round(note.seconds * RATE)
    for index in range(count):
        progress = index / count
        key = note.key + (note.end_key - note.key) * progress
        yield progress, math.tau * 440 * 2 ** ((key - 69) / 12) / RATE


def struck(note: Note, progress: float, attack: float = ATTACK_SECONDS, hold: float = 0) -> float:
    # A held note stays at its strength for `hold` seconds, then fades over the rest of its length.
    fading = max(0.0, (progress * note.seconds - hold) / (note.seconds - hold)) if hold else progress
    return min(progress * note.seconds / attack, 1) * (1 - fading) ** 2


def tone(note: Note, attack: float, hold: float, drive: float, vibrato: float = 0) -> Iterator[float]:
    phase = 0
    for progress, pitch in glide(note):
        phase += pitch * (1 + vibrato * math.sin(math.tau * 17 * progress * note.seconds))
        yield math.tanh(drive * math.sin(phase) * struck(note, progress, attack, hold))


def noise(note: Note, damping: float) -> Iterator[tuple[float, float]]:
    """Noise through a band-pass filter that follows the note's pitch."""
    source = random.Random(note.start + note.key)
    low = band = smooth = 0
    for progress, pitch in glide(note):
        tuning = 2 * math.sin(pitch / 2)
        low += tuning * band
        band += tuning * (source.uniform(-1, 1) - low - damping * band)
        smooth += min(2 * tuning, 1) * (band - smooth)
        yield progress, smooth / math.sqrt(tuning)


def crunch(note: Note, attack: float, hold: float) -> Iterator[float]:
    grains = random.Random(note.key)
    grain = 1
    for progress, sample in noise(note, damping=0.7):
        grain = grains.uniform(0.4, 1) if grains.random() < GRAINS_PER_SECOND / RATE else grain * 0.993
        yield sample * grain * struck(note, progress, attack, hold)


# Each voice plays a note, its strike rising over the attack and held for the hold given in seconds.
VOICES = {
    "bubble": lambda note, attack, hold: tone(note, attack, hold, drive=0.5),
    # Driven hard, so that a low note has overtones that small speakers can play.
    "thump": lambda note, attack, hold: tone(note, attack, hold, drive=2.5),
    "wobble": lambda note, attack, hold: tone(note, attack, hold, drive=1, vibrato=0.09),
    "puff": lambda note, attack, hold: (sample * struck(note, progress, attack, hold) ** 2
                                        for progress, sample in noise(note, damping=0.9)),
    # A rush of air swells and fades whatever the attack and the hold.
    "air": lambda note, attack, hold: (sample * math.sin(math.pi * progress)
                                       for progress, sample in noise(note, damping=0.35)),
    "crunch": crunch,
}


def play(stem: Stem, seconds: float) -> list[float]:
    samples = [0.0] * round(seconds * RATE)
    for note in stem.notes:
        gain = (note.velocity / 127) ** 2
        voice = VOICES[stem.instrument](note, stem.attack or ATTACK_SECONDS, stem.hold)
        for index, sample in enumerate(voice, round(note.start * RATE)):
            samples[index] += sample * gain
    return samples
