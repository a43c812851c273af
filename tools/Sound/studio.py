"""Mixing and mastering: from the stems of a clip to its Ogg Vorbis file."""

import math
import subprocess
from array import array
from collections import deque
from itertools import accumulate
from pathlib import Path

import meter
from meter import Loudness
from notation import Clip

RATE = 44100
TAIL_SECONDS = 4
LOUDNESS_WINDOW = RATE // 20
ONSET_DECIBELS = -46
FADE_SHARE = 0.3
RAW_FORMAT = ["-t", "f32", "-r", str(RATE), "-c", "1", "-"]
# Takes off the rumble that only eats headroom and the fizz that tires the ear.
TONE = ["highpass", "45", "lowpass", "9000"]

MUSIC_LOUDNESS = -20
# No clip peaks higher: under -1 dBTP, with room for what the encoder adds.
CEILING = -1.5
# How far the encoder may move a clip's loudness and its peaks (to -1.2 dBTP) before the clip is encoded again.
LOUDNESS_TOLERANCE = 0.2
ENCODER_OVERSHOOT = 0.3
ENCODINGS = 4
# Most effects stand this many LU above the music, and the biggest moments up to 10.
PLAIN_LIFT = 5
# A plain effect peaks this far below full scale where it can, which leaves the music and other effects room under the
# mixer's limiter.
PLAIN_CEILING = -6
# The most that the compressor takes off the peaks, and then rounding off their tops.
DEEPEST = 6
DEEPEST_ROUNDING = 6
RATIO = 3
LOOK_AHEAD = 0.003
RELEASE = 0.1
MUSIC_QUALITY = 0
EFFECT_QUALITY = 1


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


def compress(channels: list[list[float]], depth: float, loops: bool) -> list[list[float]]:
    """Turns the loudest moments down by `depth` dB at a gentle ratio, the channels together.

    It sees each peak coming and is down in time for it, so that a strike keeps its shape and only its top is lowered.
    """
    count = len(channels[0])
    # A loop is heard after itself, so the compressor's state at its start is the state at its end.
    copies = 3 if loops else 1
    levels = [max(abs(sample) for sample in frame) for frame in zip(*channels)] * copies
    reach = round(LOOK_AHEAD * RATE)
    envelope = sliding_max(levels, reach)
    top = max(levels)
    threshold = top * gain_of(-depth * RATIO / (RATIO - 1))
    release = 1 / (RELEASE * RATE)
    gains, held = [], 1.0
    for level in envelope:
        wanted = (threshold / level) ** (1 - 1 / RATIO) if level > threshold else 1.0
        held = wanted if wanted < held else held + (wanted - held) * release
        gains.append(held)
    # Smoothed over the look-ahead, which is shorter than the envelope's hold on each side of a peak.
    smoothed = sliding_mean(gains, reach)
    first = (copies // 2) * count
    return [[sample * gain for sample, gain in zip(channel, smoothed[first:first + count])] for channel in channels]


def sliding_max(values: list[float], reach: int) -> list[float]:
    """The largest value within `reach` on either side of each."""
    result, window = [], deque()
    for index in range(len(values) + reach):
        if index < len(values):
            while window and values[window[-1]] <= values[index]:
                window.pop()
            window.append(index)
        if index >= reach:
            while window[0] < index - 2 * reach:
                window.popleft()
            result.append(values[window[0]])
    return result


def sliding_mean(values: list[float], reach: int) -> list[float]:
    sums = list(accumulate(values, initial=0.0))
    return [(sums[min(index + reach, len(values))] - sums[max(index - reach, 0)])
            / (min(index + reach, len(values)) - max(index - reach, 0)) for index in range(len(values))]


def is_music(clip: Clip) -> bool:
    return clip.path.startswith("music/")


def repeats_of(clip: Clip) -> int:
    """How many copies of the clip to measure: an effect shorter than the short-term window is heard over its length."""
    short = not is_music(clip) and clip.seconds < meter.SHORT_TERM_SECONDS
    return meter.copies_to_fill(clip.seconds) if short else 1


def level_of(clip: Clip, heard: Loudness) -> float:
    """Music by its integrated loudness; an effect by its loudest three seconds, or all of it when it is shorter."""
    return heard.integrated if is_music(clip) or repeats_of(clip) > 1 else heard.short_term


def ceiling_of(clip: Clip) -> float:
    """Where a clip's peaks are held, if a gentle compression can: a louder effect may peak higher."""
    return min(highest_of(clip), CEILING if is_music(clip) else PLAIN_CEILING + clip.lift - PLAIN_LIFT)


def highest_of(clip: Clip) -> float:
    """Where a clip's peaks must stay, rounded off if need be."""
    return CEILING if clip.peak is None else min(CEILING, clip.peak)


def saturate(channels: list[list[float]], depth: float) -> list[list[float]]:
    """Rounds off the tops of the waves, `depth` dB off the highest: for noise whose spikes no compressor can catch."""
    highest = max(max(map(abs, channel)) for channel in channels)
    top = highest * gain_of(-depth)
    # The knee that brings the highest sample down to the top; a quiet sample passes as it was.
    low, high = top, 1e3 * highest
    for _ in range(60):
        knee = (low + high) / 2
        low, high = (knee, high) if knee * math.tanh(highest / knee) < top else (low, knee)
    return [[knee * math.tanh(sample / knee) for sample in channel] for channel in channels]


def balance(clip: Clip, channels: list[list[float]], wanted: float, highest: float) -> tuple[list[list[float]], float]:
    """The clip compressed only as far as its peaks need, and the gain in dB that gives it its loudness.

    Where a gentle compression can't hold the peaks at the clip's ceiling, they may rise to the studio's; beyond that
    their tops are rounded off, and a clip that would go over even then is left quieter.
    """
    ceiling = min(ceiling_of(clip), highest)
    shaped, depth, rounding = channels, 0.0, 0.0
    while True:
        heard = meter.of_samples(shaped, RATE, repeats_of(clip))
        gain = wanted - level_of(clip, heard)
        peak = heard.true_peak + gain
        if peak <= ceiling or depth >= DEEPEST and peak <= highest:
            return shaped, gain
        if depth < DEEPEST:
            # Compression lowers the loudness too, so the peaks must come down by more than the excess.
            depth = min(DEEPEST, depth + (peak - ceiling) * 1.2 + 0.1)
        elif rounding < DEEPEST_ROUNDING:
            rounding = min(DEEPEST_ROUNDING, rounding + (peak - highest) * 1.2 + 0.1)
        else:
            return shaped, gain - (peak - highest)
        shaped = compress(channels, depth, clip.loops)
        shaped = saturate(shaped, rounding) if rounding else shaped


def master(clip: Clip, takes: list[list[float]], target: Path) -> None:
    finish = wrap if clip.loops else cut
    sides = (-1, 1) if clip.stereo else (0,)
    channels = [finish(add_room(clip, mix(clip, takes, side), side), round(clip.seconds * RATE)) for side in sides]
    quality = MUSIC_QUALITY if is_music(clip) else EFFECT_QUALITY
    # The encoder moves the loudness and the peaks a little, most of all in noisy and short clips: a few more passes aim
    # off for it.
    wanted = MUSIC_LOUDNESS + clip.lift
    aim, highest = wanted, highest_of(clip)
    for _ in range(ENCODINGS):
        shaped, gain = balance(clip, channels, aim, highest)
        encode(shaped, gain, quality, target)
        heard = meter.of_file(target, repeats_of(clip))
        error, overshoot = wanted - level_of(clip, heard), heard.true_peak - highest_of(clip)
        if abs(error) <= LOUDNESS_TOLERANCE and overshoot <= ENCODER_OVERSHOOT:
            return
        aim += error
        highest -= max(0.0, overshoot)


def encode(channels: list[list[float]], gain: float, quality: int, target: Path) -> None:
    scale = 32767 * gain_of(gain)
    pcm = array("h", [round(sample * scale) for frame in zip(*channels) for sample in frame])
    target.parent.mkdir(parents=True, exist_ok=True)
    # A fixed stream serial keeps the file of an unchanged score the same, byte for byte.
    subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-chan={len(channels)}", f"--raw-rate={RATE}", f"--quality={quality}",
                    "--serial=1", "--output", target, "-"], input=pcm.tobytes(), check=True)
