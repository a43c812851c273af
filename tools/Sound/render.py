#!/usr/bin/env python3
"""Renders the scores into content/audio."""

import argparse
from concurrent.futures import ProcessPoolExecutor
from functools import partial
from pathlib import Path

import band
import foley
import studio
import meter
from effects import read_effects
from notation import Clip
from tunes import Tune

HERE = Path(__file__).resolve().parent
AUDIO = HERE.parents[1] / "content" / "audio"


def read_clips() -> list[Clip]:
    tunes = [Tune(score).clip() for score in sorted(HERE.glob("scores/tunes/*.score"))]
    return tunes + [clip for score in sorted(HERE.glob("scores/effects/*.score")) for clip in read_effects(score)]


def render(clip: Clip, soundfont: Path) -> str:
    seconds = clip.seconds + studio.TAIL_SECONDS
    takes = [foley.play(stem, seconds) if stem.instrument in foley.VOICES else band.play(stem, seconds, soundfont)
             for stem in clip.stems]
    studio.master(clip, takes, AUDIO / f"{clip.path}.ogg")
    return report(clip)


def report(clip: Clip) -> str:
    """What the file measures: its loudness as `lift` sets it, above the music, and its true peak."""
    file = AUDIO / f"{clip.path}.ogg"
    heard = meter.of_file(file, studio.repeats_of(clip))
    level = studio.level_of(clip, heard)
    return (f"{clip.seconds:6.2f} s {level:6.1f} LUFS {level - studio.MUSIC_LOUDNESS:+5.1f} LU {heard.true_peak:5.1f} dBTP "
            f"{file.stat().st_size / 1000:7.1f} kB  {clip.path}")


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", help="render only the clips whose path contains one of these")
    parser.add_argument("--jobs", type=int, help="clips made at once; by default one a processor")
    parser.add_argument("--measure", action="store_true", help="only measure the files that are there")
    parser.add_argument("--soundfont", type=Path, default=Path("/usr/share/sounds/sf2/FluidR3_GM.sf2"))
    arguments = parser.parse_args()
    if not arguments.soundfont.is_file():
        parser.error(f"there is no soundfont at {arguments.soundfont}")
    clips = [clip for clip in read_clips() if not arguments.names or any(name in clip.path for name in arguments.names)]
    if not clips:
        parser.error("no clip has such a name")
    work = report if arguments.measure else partial(render, soundfont=arguments.soundfont)
    with ProcessPoolExecutor(arguments.jobs) as pool:
        for line in pool.map(work, clips):
            print(line)
    print(f"{sum((AUDIO / f'{clip.path}.ogg').stat().st_size for clip in clips) / 1e6:.2f} MB in all")


if __name__ == "__main__":
    main()
