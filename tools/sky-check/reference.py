#!/usr/bin/python3
"""Independent reference places for docs/SKY.md, from ERFA (Debian's python3-erfa):

  Earth: epv00; planets: plan94 (Simon et al. 1994); Moon: moon98 (the full Meeus/ELP series of 1998);
  light-time iterated on barycentric positions, stellar aberration (ab), IAU 2006/2000A precession-nutation
  (pnm06a, nut06a, obl06), then the ecliptic of date from the true equator with the true obliquity.

Reads Julian days of UT, one a line, on stdin; prints "jd body longitude" lines. The same Delta T as the app
(Espenak and Meeus 2006) turns UT into TT, so the comparison measures the theories, not Delta T.
"""
import sys
import numpy as np
import erfa

C_AU_PER_DAY = 173.1446326846693
BODIES = ["Sun", "Moon", "Mercury", "Venus", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"]
PLAN94 = {"Mercury": 1, "Venus": 2, "Mars": 4, "Jupiter": 5, "Saturn": 6, "Uranus": 7, "Neptune": 8}


def delta_t(jd_ut):
    y = 2000 + (jd_ut - 2451544.5) / 365.2425
    if y < 1920:
        t = y - 1900; return -2.79 + t * (1.494119 + t * (-0.0598939 + t * (0.0061966 - 0.000197 * t)))
    if y < 1941:
        t = y - 1920; return 21.20 + t * (0.84493 + t * (-0.076100 + 0.0020936 * t))
    if y < 1961:
        t = y - 1950; return 29.07 + t * (0.407 + t * (-1 / 233.0 + t / 2547))
    if y < 1986:
        t = y - 1975; return 45.45 + t * (1.067 + t * (-1 / 260.0 - t / 718))
    if y < 2005:
        t = y - 2000; return 63.86 + t * (0.3345 + t * (-0.060374 + t * (0.0017275 + t * (0.000651814 + 0.00002373599 * t))))
    if y < 2050:
        t = y - 2000; return 62.92 + t * (0.32217 + 0.005589 * t)
    u = (y - 1820) / 100
    return -20 + 32 * u * u - 0.5628 * (2150 - y)


def earth(tt):
    pvh, pvb = erfa.epv00(tt, 0.0)
    return pvh, pvb


def barycentric(body, tt):
    pvh, pvb = earth(tt)
    sun_b = pvb[0] - pvh[0]
    if body == "Sun":
        return sun_b
    if body == "Moon":
        return pvb[0] + erfa.moon98(tt, 0.0)[0]
    return sun_b + erfa.plan94(tt, 0.0, PLAN94[body])[0]


def apparent_longitude(body, tt):
    pvh, pvb = earth(tt)
    e_b = pvb[0]
    tau = 0.0
    for _ in range(3):
        p = barycentric(body, tt - tau) - e_b
        tau = np.linalg.norm(p) / C_AU_PER_DAY
    distance = np.linalg.norm(p)
    v = pvb[1] / C_AU_PER_DAY
    bm1 = np.sqrt(1 - v @ v)
    s = np.linalg.norm(pvh[0])
    direction = erfa.ab(p / distance, v, s, bm1)
    true_equator = erfa.pnm06a(tt, 0.0) @ direction
    dpsi, deps = erfa.nut06a(tt, 0.0)
    eps = erfa.obl06(tt, 0.0) + deps
    x, y, z = true_equator
    lam = np.degrees(np.arctan2(y * np.cos(eps) + z * np.sin(eps), x)) % 360
    return lam


for line in sys.stdin:
    line = line.strip()
    if not line:
        continue
    jd = float(line)
    tt = jd + delta_t(jd) / 86400
    for body in BODIES:
        print(f"{jd:.6f} {body} {apparent_longitude(body, tt):.7f}")
