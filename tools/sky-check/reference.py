#!/usr/bin/python3
"""Reference places for the sky check, from the full published theories (theories.py) and ERFA's IAU models.

  Sun, planets, Earth: every term of VSOP87E (barycentric, J2000); Moon: every term of ELP/MPP02 (DE405 fit);
  light-time iterated on barycentric positions; the Sun's light deflection (ldsun) for the planets; stellar
  aberration with the Earth's barycentric velocity (ab); VSOP87's J2000 ecliptic to FK5 (Meeus 26.4); IAU
  2006/2000A precession-nutation (pnm06a, nut06a, obl06); the ecliptic of date from the true equator with the
  true obliquity. Ascendant and midheaven from the apparent sidereal time gst06a and the same true obliquity.

usage: reference.py DATA_DIR < instants     lines "jd_ut latitude east_longitude"; prints "jd body longitude" and
                                            "jd bodyLatitude latitude" for each body, then the two angles
       reference.py DATA_DIR check          compares the theories with their published check values
DATA_DIR holds the IMCCE files VSOP87E.* and VSOP87D.* and the ELP/MPP02 files elp_main.* and elp_pert.*.
The same Delta T as the app (Espenak and Meeus 2006) turns UT into TT, so this measures the theories, not Delta T.
"""
import sys
import numpy as np
import erfa
from theories import Vsop, Elp, VSOP_FILES

C_AU_PER_DAY = 173.1446326846693
KM_PER_AU = 149597870.7
BODIES = ["Sun", "Moon", "Mercury", "Venus", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"]
# VSOP87's dynamical ecliptic and equinox of J2000 to the FK5 equator (Meeus, Astronomical Algorithms, 26.4).
VSOP_TO_FK5 = np.array([[1, 0.000000440360, -0.000000190919],
                        [-0.000000479966, 0.917482137087, -0.397776982902],
                        [0, 0.397776982902, 0.917482137087]])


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


class Sky:
    def __init__(self, folder):
        self.vsop = {b: Vsop(folder, "E", b) for b in VSOP_FILES}
        self.elp = Elp(folder)

    def barycentric(self, body, tt):
        if body == "Moon":
            return self.vsop["Earth"].at(tt) + self.elp.j2000(tt) / KM_PER_AU
        return self.vsop[body].at(tt)

    def apparent(self, body, tt):
        """Apparent ecliptic longitude and latitude of date, degrees."""
        earth = self.vsop["Earth"].at(tt)
        sun = self.vsop["Sun"].at(tt)
        tau = 0.0
        for _ in range(4):
            p = self.barycentric(body, tt - tau) - earth
            tau = np.linalg.norm(p) / C_AU_PER_DAY
        p = VSOP_TO_FK5 @ p
        distance = np.linalg.norm(p)
        direction = p / distance
        sun_to_earth = VSOP_TO_FK5 @ (earth - sun)
        s = np.linalg.norm(sun_to_earth)
        if body not in ("Sun", "Moon"):
            direction = erfa.ldsun(direction, sun_to_earth / s, s)
        v = VSOP_TO_FK5 @ self.vsop["Earth"].velocity(tt) / C_AU_PER_DAY
        direction = erfa.ab(direction, v, s, np.sqrt(1 - v @ v))
        return ecliptic_of_date(erfa.pnm06a(tt, 0.0) @ direction, tt)


def true_obliquity(tt):
    return erfa.obl06(tt, 0.0) + erfa.nut06a(tt, 0.0)[1]


def ecliptic_of_date(true_equator, tt):
    eps = true_obliquity(tt)
    x, y, z = true_equator
    longitude = np.degrees(np.arctan2(y * np.cos(eps) + z * np.sin(eps), x)) % 360
    return longitude, np.degrees(np.arcsin(z * np.cos(eps) - y * np.sin(eps)))


def angles(jd_ut, tt, latitude, east_longitude):
    """Ascendant and midheaven in degrees, by the same spherical formulas as the app."""
    theta = erfa.gst06a(jd_ut, 0.0, tt, 0.0) + np.radians(east_longitude)
    eps = true_obliquity(tt)
    mc = np.degrees(np.arctan2(np.sin(theta), np.cos(theta) * np.cos(eps))) % 360
    asc = np.degrees(np.arctan2(np.cos(theta), -(np.sin(theta) * np.cos(eps)
                                                  + np.tan(np.radians(latitude)) * np.sin(eps)))) % 360
    return asc, mc


def check(folder):
    """The theories against the check values their authors published; prints the worst differences."""
    worst = 0.0
    chk = open(f"{folder}/vsop87.chk").read().split("\n")
    for i, line in enumerate(chk):
        parts = line.split()
        if len(parts) >= 3 and parts[0] in ("VSOP87D", "VSOP87E") and parts[2] in ("JD2451545.0", "JD2415020.0", "JD2488070.0"):
            name = parts[1].capitalize()
            if name not in VSOP_FILES:
                continue
            jd = float(parts[2][2:])
            values = [float(x) for x in chk[i + 1].replace("au", "").replace("rad", "").split()[1::2]]
            ours = Vsop(folder, parts[0][-1], name).at(jd)
            if parts[0] == "VSOP87D":
                ours[0] %= 2 * np.pi
            diff = np.max(np.abs(ours - values))
            worst = max(worst, diff)
            print(f"{parts[0]} {name:8} {jd}: largest difference {diff:.1e} (published to 1e-10)")
    elp = Elp(folder)
    # Yuk Tung Liu's test values for ELP/MPP02 with the DE405 constants (km, ecliptic and equinox of J2000).
    for jd, xyz in [(2521835.67, (-184108.21468, 345893.25529, 30395.06868)),
                    (2265621.33, (-298024.37832, -213909.67132, -23263.21426)),
                    (2009406.99, (350041.24745, -201093.28987, 1643.33539)),
                    (1753192.65, (90272.39894, 351997.39617, 13417.01712)),
                    (1496978.31, (-403018.01560, -2639.93889, -28463.89733))]:
        print(f"ELP/MPP02 {jd}: largest difference {np.max(np.abs(elp.j2000(jd) - xyz)):.1e} km (published to 1e-5)")
    # Meeus, Astronomical Algorithms, example 25.b (full VSOP87): the Sun on 1992 October 13.0 TD.
    sky = Sky(folder)
    sun = sky.apparent("Sun", 2448908.5)[0]
    published = 199 + 54 / 60 + 21.818 / 3600
    print(f"Meeus 25.b apparent Sun: {sun:.7f} against {published:.7f}: {(sun - published) * 3600:+.3f}\"")
    print(f"worst VSOP87 difference {worst:.1e}")


def main():
    folder = sys.argv[1]
    if sys.argv[2:] == ["check"]:
        check(folder)
        return
    sky = Sky(folder)
    for line in sys.stdin:
        fields = line.split()
        if not fields:
            continue
        jd, latitude, east_longitude = (float(x) for x in fields)
        tt = jd + delta_t(jd) / 86400
        for body in BODIES:
            lon, lat = sky.apparent(body, tt)
            print(f"{jd:.6f} {body} {lon:.8f}")
            print(f"{jd:.6f} {body}Latitude {lat:.8f}")
        asc, mc = angles(jd, tt, latitude, east_longitude)
        print(f"{jd:.6f} Ascendant {asc:.8f}")
        print(f"{jd:.6f} Midheaven {mc:.8f}")


main()
