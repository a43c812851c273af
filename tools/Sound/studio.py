"""Mixing and mastering: from the stems of a clip to its Ogg Vorbis file."""

import math
import subprocess
from array import array
from pathlib import Path

from notation import Clip

RATE = 44100
TAIL_SECONDS = 4
LOUDNESS_WINDOW = RATE // 20
ONSET_DECIBELS = -46
FADE_SHARE = 0.3
RAW_FORMAT = ["-t", "f32", "-r", str(RATE), "-c", "1", "-"]
# Takes off the rumble that only eats headroom and the fizz that tires the ear.
TONE = ["highpass", "45", "lowpass", "9000"]


def gain_of(decibels: float) -> float:
    return 10 ** (decibels / 20)


def loudness(samples: list[float]) -> float:
    """The root mean square of the loudest twentieth of a second."""
    starts = range(0, len(samples), LOUDNESS_WINDOW // 2)
    return max(math.hypot(*samples[start:start + LOUDNESS_WINDOW]) for start in starts) / math.sqrt(LOUDNESS_WINDOW)


def mix(clip: Clip, takes: list[list[float]], side: int) -> list[float]:
    """One channel: side is -1 for the left, 1 for the right and 0 for mono."""
    channel = [0.0] * round((clip.seconds + TAIL_SECONDS) * RATE)
    for stem, take in zip(clip.stems, takes):
        gain = gain_of(stem.level) * math.sqrt(1 + side * stem.pan) / loudness(take)
        channel[:len(take)] = [mixed + sample * gain for mixed, sample in zip(channel, take)]
    return channel


def sox(samples: list[float], effects: list[str]) -> list[float]:
    # SoX clips at full scale, so the signal passes through it well below that.
    headroom = 8 * max(map(abs, samples))
    source = array("f", [sample / headroom for sample in samples]).tobytes()
    result = subprocess.run(["sox", *RAW_FORMAT, *RAW_FORMAT, *effects], input=source, stdout=subprocess.PIPE, check=True)
    return [sample * headroom for sample in array("f", result.stdout)]


def add_room(clip: Clip, dry: list[float], side: int) -> list[float]:
    # The two sides hear rooms of slightly different sizes, which is what makes the reverb wide.
    wet = sox(dry, ["highpass", "200", "reverb", "--wet-only", "55", "60", str(75 + 8 * side), "0", "12"])
    gain = gain_of(clip.room) * math.hypot(*dry) / math.hypot(*wet)
    return sox([direct + echo * gain for direct, echo in zip(dry, wet)], TONE)


def wrap(samples: list[float], count: int) -> list[float]:
    """Folds what rings past the end of a loop back onto its start."""
    return [sum(samples[index::count]) for index in range(count)]


def cut(samples: list[float], count: int) -> list[float]:
    """Starts at the first audible sample and fades to nothing by the last."""
    threshold = gain_of(ONSET_DECIBELS) * max(map(abs, samples))
    onset = next(index for index, sample in enumerate(samples) if abs(sample) > threshold)
    return [sample * math.sin(math.pi / 2 * min((1 - index / count) / FADE_SHARE, 1)) ** 2
            for index, sample in enumerate(samples[onset:onset + count])]


def master(clip: Clip, takes: list[list[float]], target: Path) -> None:
    finish = wrap if clip.loops else cut
    sides = (-1, 1) if clip.stereo else (0,)
    channels = [finish(add_room(clip, mix(clip, takes, side), side), round(clip.seconds * RATE)) for side in sides]
    gain = 32767 * gain_of(clip.peak) / max(max(map(abs, channel)) for channel in channels)
    pcm = array("h", [round(sample * gain) for frame in zip(*channels) for sample in frame])
    target.parent.mkdir(parents=True, exist_ok=True)
    # A fixed stream serial keeps the file of an unchanged score the same, byte for byte.
    subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-chan={len(channels)}", f"--raw-rate={RATE}", "--quality=5",
                    "--serial=1", "--output", target, "-"], input=pcm.tobytes(), check=True)
