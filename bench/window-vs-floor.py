#!/usr/bin/env python3
"""The game's window against the bare floor program, in alternating rounds on one virtual screen.

For each case (size, frame cap, screen) and each round, the game and the floor run one after
the other. From outside each process it reads the processor time (user + system, all
threads), the resident memory (and of it the anonymous part) and the peak resident memory
from /proc over a steady window after a warm-up; from inside it takes the frames shown in
that window and the time of the first picture, which both programs print. A case's figures
are medians over the rounds, with the game/floor ratio taken round by round so a machine
whose speed drifts still compares fairly; each round's figures and ratio are printed too.

The screen is the match (against the floor's match), the main menu left idle (against the
floor's match too) or the match's pause panel (against the floor's empty frame); the other
front-end screens left idle go against the floor's match as the menu does: focus (the menu
with a button ringed), arena, lineup, tournament and achievements.

    python3 bench/window-vs-floor.py FLOOR_DIR [--rounds 5] [--warmup 6] [--window 10]
        [--cases 1280x720:60,1280x720:0,1920x1080:60,1280x720:60:menu,1280x720:60:pause]
        [--memory-seconds 60]

FLOOR_DIR is the folder of the bare program's project. Both are built in Release first.
The virtual screen takes a free display number of its own.
"""
import argparse
import os
import re
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
TICKS = os.sysconf("SC_CLK_TCK")
PAGE = os.sysconf("SC_PAGE_SIZE")


def build(out):
    """The bench program, whose "window" verb opens the real window straight on a friendly match."""
    game = os.path.join(out, "game")
    subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", "-o", game,
                    os.path.join(ROOT, "bench")], check=True, stdout=subprocess.DEVNULL)
    return [os.path.join(game, "FutsalLima.Bench"), "window"]


def build_floor(floor_dir, out):
    floor = os.path.join(out, "floor")
    subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", "-o", floor, floor_dir],
                   check=True, stdout=subprocess.DEVNULL)
    return os.path.join(floor, "floor")


def processor_seconds(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / TICKS


def status_mb(pid, field):
    """A memory figure from /proc/PID/status (VmRSS, RssAnon, VmHWM for the peak), in MB."""
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            if line.startswith(field + ":"):
                return int(line.split()[1]) / 1024
    return float("nan")


def resident_mb(pid):
    return status_mb(pid, "VmRSS")


def start_screen():
    """A virtual screen on a display number the server picks itself, free whatever else runs."""
    read, write = os.pipe()
    xvfb = subprocess.Popen(["Xvfb", "-displayfd", str(write), "-screen", "0", "1920x1080x24", "-nolisten", "tcp"],
                            stderr=subprocess.DEVNULL, pass_fds=(write,))
    os.close(write)
    with os.fdopen(read) as f:
        number = f.readline().strip()
    if not number:
        xvfb.kill()
        raise RuntimeError("Xvfb did not start")
    return xvfb, ":" + number


def run(command, warmup, window, env, samples=()):
    """Runs one program; returns (processor ms per frame, fps, first picture ms, memory samples,
    anonymous memory at the end of the window, peak memory)."""
    log = tempfile.TemporaryFile(mode="w+")
    started = time.monotonic()
    p = subprocess.Popen(command, stdout=log, stderr=subprocess.DEVNULL, env=env)
    memory = {}
    try:
        def wait_until(t):
            while time.monotonic() - started < t:
                if p.poll() is not None:
                    raise RuntimeError(f"{command[0]} ended early")
                time.sleep(0.02)
        wait_until(warmup)
        cpu0, t0 = processor_seconds(p.pid), time.monotonic()
        log.flush()
        lines0 = log.tell()
        wait_until(warmup + window)
        cpu1, t1 = processor_seconds(p.pid), time.monotonic()
        lines1 = log.tell()
        memory[warmup + window] = resident_mb(p.pid)
        anonymous = status_mb(p.pid, "RssAnon")
        for s in samples:
            wait_until(s)
            memory[s] = resident_mb(p.pid)
        peak = status_mb(p.pid, "VmHWM")
    finally:
        p.kill()
        p.wait()
    log.seek(0)
    text = log.read()
    window_text = text[lines0:lines1]
    frames = sum(int(m) for m in re.findall(r"frames_in_interval=(\d+)", window_text))
    fps = frames / (t1 - t0) if frames else float("nan")
    first = re.search(r"first_(?:frame|picture)_ms=(\d+)", text)
    per_frame = (cpu1 - cpu0) / frames * 1000 if frames else float("nan")
    return per_frame, fps, float(first.group(1)) if first else float("nan"), memory, anonymous, peak


def run_again_if_it_dies(command, args, env, samples):
    """A run, tried twice if a program dies on the way (a loaded machine kills the odd one)."""
    for attempt in range(2):
        try:
            return run(command, args.warmup, args.window, env, samples)
        except RuntimeError as e:
            print(f"  ({e}{', again' if attempt == 0 else ', round left out'})", file=sys.stderr)
    return None


def median(values):
    return statistics.median(values) if values else float("nan")


def main():
    a = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    a.add_argument("floor")
    a.add_argument("--rounds", type=int, default=5)
    a.add_argument("--warmup", type=float, default=6)
    a.add_argument("--window", type=float, default=10)
    a.add_argument("--cases", default="1280x720:60,1280x720:0,1920x1080:60,1280x720:60:menu,1280x720:60:pause")
    a.add_argument("--memory-seconds", type=float, default=0,
                   help="also keep the game running this long in the first case and sample its memory")
    args = a.parse_args()

    out = tempfile.mkdtemp(prefix="window-vs-floor-")
    data = tempfile.mkdtemp(prefix="window-vs-floor-data-")
    game, floor = build(out), build_floor(args.floor, out)
    xvfb, display = start_screen()
    env = dict(os.environ, DISPLAY=display, FUTSAL_LIMA_DATA=data, FUTSAL_LIMA_MSAA="0")
    try:
        for index, case in enumerate(args.cases.split(",")):
            size, cap, screen = (case.split(":") + ["match"])[:3]
            w, h = size.split("x")
            length = args.warmup + args.window + 2
            samples = ()
            if index == 0 and args.memory_seconds > length:
                samples = (10.0, args.memory_seconds)
                length = args.memory_seconds + 2
            game_cmd = game + ["--on", screen, "--size", size, "--seconds", str(length),
                               "--benchmark" if cap == "0" else "--timings"]
            floor_cmd = [floor, "--msaa", "0", "--mode", "immediate", "--w", w, "--h", h, "--fps", cap,
                         "--seconds", str(length)] + (["--scene", "empty"] if screen == "pause" else [])
            rows = {"game": [], "floor": []}
            for _ in range(args.rounds):
                game_run = run_again_if_it_dies(game_cmd, args, env, samples)
                floor_run = run_again_if_it_dies(floor_cmd, args, env, ())
                # A round counts only whole: its ratios compare two runs made side by side.
                if game_run and floor_run:
                    rows["game"].append(game_run)
                    rows["floor"].append(floor_run)
            against = "floor's empty frame" if screen == "pause" else "floor's match"
            print(f"{size}, {'uncapped' if cap == '0' else cap + ' fps cap'}, {screen} against the {against},"
                  f" {args.rounds} alternating rounds:")
            for k, title in ((0, "processor ms per frame"), (1, "frames per second"), (2, "first picture ms"),
                             (4, "anonymous memory MB"), (5, "peak memory MB")):
                g = [r[k] for r in rows["game"]]
                f = [r[k] for r in rows["floor"]]
                ratios = [x / y for x, y in zip(g, f) if y] or [float("nan")]
                print(f"  {title:24} game {median(g):8.2f}  floor {median(f):8.2f}  game/floor {median(ratios):5.2f}"
                      f"  (ratios {min(ratios):.2f}..{max(ratios):.2f})")
                print("    rounds: " + ", ".join(f"{x:.1f}/{y:.1f}={x / y:.2f}" if y else f"{x:.1f}/{y:.1f}" for x, y in zip(g, f)))
            for who in ("game", "floor"):
                at = {}
                for r in rows[who]:
                    for s, mb in r[3].items():
                        at.setdefault(s, []).append(mb)
                print(f"  {who} resident memory: " + ", ".join(f"{median(v):.0f} MB at +{s:.0f} s" for s, v in sorted(at.items())))
    finally:
        xvfb.kill()
        shutil.rmtree(out, ignore_errors=True)
        shutil.rmtree(data, ignore_errors=True)


if __name__ == "__main__":
    sys.exit(main())
