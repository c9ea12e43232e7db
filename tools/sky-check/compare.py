#!/usr/bin/python3
"""Compares the app's longitudes and chart angles with the full-theory reference at N instants over 1900-2100,
each at a random place of Türkiye.

usage: compare.py DATA_DIR N              prints the worst, 95th percentile and RMS error per body, arcseconds
       compare.py DATA_DIR N --fixture F  also writes the reference rows to F (the test fixture)
DATA_DIR is the folder reference.py reads.
"""
import random, subprocess, sys, os
here = os.path.dirname(os.path.abspath(__file__))
data = sys.argv[1]
n = int(sys.argv[2]) if len(sys.argv) > 2 else 2000
fixture = sys.argv[4] if len(sys.argv) > 4 and sys.argv[3] == "--fixture" else None
rng = random.Random(23)
first, last = 2415020.5, 2488069.5  # 1900-01-01, 2101-01-01
lines = "".join(f"{rng.uniform(first, last):.6f} {rng.uniform(36, 42):.2f} {rng.uniform(26, 45):.2f}\n" for _ in range(n))


def run(command, text):
    return subprocess.run(command, input=text, capture_output=True, text=True, check=True).stdout


def table(text):
    return {(a, b): float(c) for a, b, c in (l.split() for l in text.splitlines() if l.strip())}


reference = run(["/usr/bin/python3", os.path.join(here, "reference.py"), data], lines)
ours = run(["dotnet", "run", os.path.join(here, "ours.cs")], lines)
if fixture:
    with open(fixture, "w") as f:
        f.write("# Apparent ecliptic longitudes of date and chart angles (degrees) from the full VSOP87 and ELP/MPP02\n"
                "# theories with IAU 2006/2000A precession-nutation, made by tools/sky-check/compare.py:\n"
                "# Julian day (UT), latitude, east longitude, body or angle, longitude.\n")
        places = {l.split()[0]: l.split()[1:] for l in lines.splitlines()}
        for l in reference.splitlines():
            jd, body, value = l.split()
            f.write(f"{jd} {places[jd][0]} {places[jd][1]} {body} {value}\n")
r, o = table(reference), table(ours)
errors = {}
for key, value in r.items():
    d = ((o[key] - value + 180) % 360 - 180) * 3600
    errors.setdefault(key[1], []).append((abs(d), key[0]))
print(f"{n} instants, 1900-2100; error of the app against the full-theory reference, arcseconds")
print(f"{'body':16} {'max':>7} {'p95':>7} {'rms':>7}  worst at JD")
for body, e in errors.items():
    e.sort()
    worst = e[-1]
    rms = (sum(x * x for x, _ in e) / len(e)) ** 0.5
    print(f"{body:16} {worst[0]:7.2f} {e[int(0.95 * (len(e) - 1))][0]:7.2f} {rms:7.2f}  {worst[1]}")

# Phase instants: the reference's elongation at each instant the app found, turned into seconds of time by the
# Moon's mean motion from the Sun (12.19 degrees a day).
years = [str(y) for y in range(1900, 2101, 25)]
phases = run(["dotnet", "run", os.path.join(here, "ours.cs"), "phases", *years], "").split("\n")
found = [(float(a), float(b)) for a, b in (l.split() for l in phases if l.strip())]
lon = table(run(["/usr/bin/python3", os.path.join(here, "reference.py"), data],
                "".join(f"{jd:.8f} 41 29\n" for jd, _ in found)))
seconds = []
for jd, target in found:
    key = f"{jd:.6f}"
    e = (lon[(key, "Moon")] - lon[(key, "Sun")] - target + 180) % 360 - 180
    seconds.append(abs(e) / 12.19 * 86400)
print(f"{len(found)} phase instants in {', '.join(years)}: max {max(seconds):.1f} s, "
      f"rms {(sum(m * m for m in seconds) / len(seconds)) ** 0.5:.1f} s")
