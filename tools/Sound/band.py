"""The sampled instruments, played by FluidSynth from a General MIDI soundfont."""

import struct
import subprocess
import tempfile
from array import array
from pathlib import Path

from notation import Stem
from studio import RATE

PROGRAMS = {"celesta": 8, "glockenspiel": 9, "marimba": 12, "bass": 32, "pizzicato": 45, "harp": 46, "timpani": 47,
            "strings": 49}
DRUMS = {"kick": 36, "cymbal": 49, "tambourine": 54, "bongo": 60, "conga": 64, "claves": 75, "tick": 76, "tock": 77,
         "triangle": 81, "shaker": 82}
DRUM_CHANNEL = 9
NOTE_OFF, NOTE_ON, PROGRAM_CHANGE = 0x80, 0x90, 0xC0
END_OF_TRACK = b"\xff\x2f\x00"
TICKS_PER_SECOND = 2000
# The synthesiser fades its voices in when it starts, which would blunt a note at time zero.
LEAD_IN_SECONDS = 0.1


def play(stem: Stem, seconds: float, soundfont: Path) -> list[float]:
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "stem.mid"), Path(folder, "stem.raw")
        midi.write_bytes(midi_file(stem, seconds))
        subprocess.run(["fluidsynth", "-niq", "-R0", "-C0", "-o", "synth.dynamic-sample-loading=1", "-r", str(RATE),
                        "-T", "raw", "-O", "float", "-F", raw, soundfont, midi], check=True, capture_output=True)
        stereo = array("f", raw.read_bytes())
    # One side only: the two sides of a stereo sample partly cancel on some keys when they are summed.
    return list(stereo[::2][round(LEAD_IN_SECONDS * RATE):])


def midi_file(stem: Stem, seconds: float) -> bytes:
    drum = DRUMS.get(stem.instrument)
    channel = DRUM_CHANNEL if drum else 0
    events = [(0, bytes([PROGRAM_CHANGE | channel, 0 if drum else PROGRAMS[stem.instrument]]))]
    struck_again = {}
    for note in sorted(stem.notes, key=lambda note: -note.start):
        key = drum or note.key
        # A key is let go before it is struck again, or the late release would cut the new note short.
        end = min(note.start + note.seconds, struck_again.get(key, seconds))
        struck_again[key] = note.start
        events.append((tick_at(note.start), bytes([NOTE_ON | channel, key, min(round(note.velocity), 127)])))
        events.append((tick_at(end), bytes([NOTE_OFF | channel, key, 0])))
    events.append((tick_at(seconds), END_OF_TRACK))

    track, previous = b"", 0
    for tick, message in sorted(events):
        track += variable_length(tick - previous) + message
        previous = tick
    # A file that names no tempo runs at two quarter notes a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def tick_at(seconds: float) -> int:
    return round((seconds + LEAD_IN_SECONDS) * TICKS_PER_SECOND)


def variable_length(number: int) -> bytes:
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
