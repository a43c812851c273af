#!/usr/bin/env python3
"""Renders the scores into content/audio."""

import argparse
from concurrent.futures import ProcessPoolExecutor
from functools import partial
from pathlib import Path

import band
import foley
import studio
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
    return f"{clip.seconds:6.2f} s  {clip.path}"


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", help="render only the clips whose path contains one of these")
    parser.add_argument("--soundfont", type=Path, default=Path("/usr/share/sounds/sf2/FluidR3_GM.sf2"))
    arguments = parser.parse_args()
    if not arguments.soundfont.is_file():
        parser.error(f"there is no soundfont at {arguments.soundfont}")
    clips = [clip for clip in read_clips() if not arguments.names or any(name in clip.path for name in arguments.names)]
    if not clips:
        parser.error("no clip has such a name")
    with ProcessPoolExecutor() as pool:
        for report in pool.map(partial(render, soundfont=arguments.soundfont), clips):
            print(report)


if __name__ == "__main__":
    main()
