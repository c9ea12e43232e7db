#!/usr/bin/python3
"""Compares the app's longitudes with the ERFA reference at N instants spread over 1900-2100.

usage: compare.py N   (runs reference.py and ours.cs; prints max and RMS error per body in degrees)
"""
import random, subprocess, sys, os
here = os.path.dirname(os.path.abspath(__file__))
n = int(sys.argv[1]) if len(sys.argv) > 1 else 2000
rng = random.Random(14)
first, last = 2415020.5, 2488069.5  # 1900-01-01, 2101-01-01
jds = "\n".join(f"{rng.uniform(first, last):.6f}" for _ in range(n)) + "\n"
ref = subprocess.run(["/usr/bin/python3", os.path.join(here, "reference.py")], input=jds, capture_output=True, text=True, check=True).stdout
ours = subprocess.run(["dotnet", "run", os.path.join(here, "ours.cs")], input=jds, capture_output=True, text=True, check=True).stdout
def table(text):
    return {(a, b): float(c) for a, b, c in (l.split() for l in text.splitlines() if l.strip())}
r, o = table(ref), table(ours)
errors = {}
for key, value in r.items():
    d = (o[key] - value + 180) % 360 - 180
    errors.setdefault(key[1], []).append((abs(d), key[0]))
print(f"{n} instants, 1900-2100; error of the app against the ERFA reference, degrees")
print(f"{'body':8} {'max':>8} {'rms':>8}  worst at JD")
for body, e in errors.items():
    worst = max(e)
    rms = (sum(x * x for x, _ in e) / len(e)) ** 0.5
    print(f"{body:8} {worst[0]:8.5f} {rms:8.5f}  {worst[1]}")

# Phase instants: the reference's elongation at each instant the app found, turned into minutes by the Moon's
# mean motion from the Sun (12.19 degrees a day).
years = [str(y) for y in range(1900, 2101, 25)]
phases = subprocess.run(["dotnet", "run", os.path.join(here, "ours.cs"), "phases", *years], capture_output=True, text=True, check=True).stdout.split("\n")
found = [(float(a), float(b)) for a, b in (l.split() for l in phases if l.strip())]
ref = subprocess.run(["/usr/bin/python3", os.path.join(here, "reference.py")], input="\n".join(f"{jd:.8f}" for jd, _ in found) + "\n",
                     capture_output=True, text=True, check=True).stdout
lon = table(ref)
minutes = []
for jd, target in found:
    key = f"{jd:.6f}"
    e = (lon[(key, "Moon")] - lon[(key, "Sun")] - target + 180) % 360 - 180
    minutes.append(abs(e) / 12.19 * 1440)
print(f"{len(found)} phase instants in {', '.join(years)}: max {max(minutes):.2f} min, rms {(sum(m * m for m in minutes) / len(minutes)) ** 0.5:.2f} min")
