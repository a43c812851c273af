"""EBU R128 loudness, as FFmpeg's meter gives it."""

import math
import re
import subprocess
from array import array
from dataclasses import dataclass
from pathlib import Path

SHORT_TERM_SECONDS = 3
SILENT = -70.0


@dataclass
class Loudness:
    integrated: float
    short_term: float
    """The loudest three seconds, the clip followed by silence where it is shorter."""
    true_peak: float


def measure(inputs: list[str], raw: bytes | None = None) -> Loudness:
    """Of what FFmpeg reads with these input options.

    The game sends a mono effect to both speakers alike, so a mono clip is measured as the pair that is heard.
    """
    meter = f"apad=pad_dur={SHORT_TERM_SECONDS},ebur128=peak=true:dualmono=true:framelog=verbose"
    result = subprocess.run(["ffmpeg", "-hide_banner", "-nostats", "-v", "verbose", *inputs, "-af", meter, "-f", "null", "-"],
                            input=raw, capture_output=True, check=True)
    log = result.stderr.decode()
    short_terms = [float(value) for value in re.findall(r"\bS:\s*(-?[\d.]+)", log)]
    summary = log[log.rindex("Summary:"):]
    return Loudness(float(re.search(r"I:\s*(-?[\d.]+) LUFS", summary)[1]), max(short_terms, default=SILENT),
                    float(re.search(r"Peak:\s*(-?[\d.]+|-inf) dBFS", summary)[1]))


def copies_to_fill(seconds: float) -> int:
    """A clip shorter than the short-term window is heard over its own length: so many copies of it fill the window."""
    return math.ceil(SHORT_TERM_SECONDS / seconds)


def of_file(file: Path, repeats: int = 1) -> Loudness:
    return measure(["-stream_loop", str(repeats - 1), "-i", str(file)])


def of_samples(channels: list[list[float]], rate: int, repeats: int = 1) -> Loudness:
    frames = array("f", [sample for frame in zip(*channels) for sample in frame]) * repeats
    return measure(["-f", "f32le", "-ar", str(rate), "-ac", str(len(channels)), "-i", "-"], frames.tobytes())
