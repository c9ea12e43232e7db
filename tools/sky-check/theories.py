"""The full published theories, every term, for the reference places of the sky check.

VSOP87 (Bretagnon and Francou, Astron. Astrophys. 202, 309, 1988): the IMCCE files VSOP87E.* (barycentric
rectangular, dynamical ecliptic and equinox J2000) and VSOP87D.* (heliocentric spherical of date), read from a
folder as published (VizieR catalogue VI/81). ELP/MPP02 (Chapront and Francou, Astron. Astrophys. 404, 735,
2003), with the constants fitted to DE405/DE406: the coefficient files of the authors, in the layout of Yuk Tung
Liu's distribution (elp_main.long ... elp_pert.distT3, amplitudes of longitude and latitude in radians), whose
document gives the arguments, the corrections of the fit and the rotation to the ecliptic of J2000 used here.
"""
import os
import numpy as np

ARCSEC = np.pi / 180 / 3600
VSOP_FILES = {"Sun": "sun", "Mercury": "mer", "Venus": "ven", "Earth": "ear", "Mars": "mar", "Jupiter": "jup",
              "Saturn": "sat", "Uranus": "ura", "Neptune": "nep"}


def read_vsop(path):
    """{variable: {power: (A, B, C) arrays}} from one VSOP87 file; variables 1 to 3."""
    series = {}
    current = None
    with open(path) as f:
        for line in f:
            if "VSOP87" in line:
                variable = int(line[41])
                power = int(line[59])
                current = []
                series.setdefault(variable, {})[power] = current
            elif line.strip():
                a, b, c = (float(x) for x in line.split()[-3:])
                current.append((a, b, c))
    return {v: {k: np.array(t).T for k, t in p.items()} for v, p in series.items()}


class Vsop:
    def __init__(self, folder, version, body):
        self.series = read_vsop(os.path.join(folder, f"VSOP87{version}.{VSOP_FILES[body]}"))

    def at(self, jde):
        """The three variables at a Julian day of dynamical time (τ in Julian millennia from J2000)."""
        tau = (jde - 2451545.0) / 365250
        out = []
        for v in (1, 2, 3):
            total = 0.0
            for power, (a, b, c) in self.series[v].items():
                total += tau ** power * np.sum(a * np.cos(b + c * tau))
            out.append(total)
        return np.array(out)

    def velocity(self, jde, step=0.01):
        return (self.at(jde + step) - self.at(jde - step)) / (2 * step)


def _dms(d, m, s):
    return (d * 3600 + m * 60 + s) * ARCSEC


class Elp:
    """ELP/MPP02 with the DE405/DE406 constants: geocentric place of the Moon in km."""

    def __init__(self, folder):
        def table(name, columns):
            with open(os.path.join(folder, name)) as f:
                n = int(f.readline())
                rows = np.loadtxt(f, ndmin=2)
            assert rows.shape == (n, columns), name
            return rows

        # Constants fitted to DE405/DE406 (Chapront and Francou 2003), in arcseconds and per century powers.
        dw1 = [-0.07008, -0.35106, -0.03743, -0.00018865, -0.00001024]
        dw2 = [0.20794, 0.08017, 0.00470602, -0.00025213]
        dw3 = [-0.07215, -0.04317, -0.00261070, -0.00010712]
        dgam, de, deart0, deart1, dperi, dep = 0.00085, -0.00006, -0.00033, 0.00732, -0.00749, 0.00224
        bp2 = [0.311079095, -0.004482398, -0.001102485, 0.001056062, 0.000050928]
        bp3 = [-0.103837907, 0.000668287, -0.001298072, -0.000178028, -0.000037342]
        m, alpha = 0.074801329, 0.002571881
        w11, w21, w31 = 1732559343.73604 + dw1[1], 14643420.3171 + dw2[1], -6967919.5383 + dw3[1]
        dnu = 0.55604 + dw1[1]
        dgam_, de_, dep_ = -0.08066 + dgam, 0.01789 + de, -0.12879 + dep
        dnp = -0.06424 + deart1
        x2, x3 = bp2[0] + 2 * alpha / (3 * m) * bp2[4], bp3[0] + 2 * alpha / (3 * m) * bp3[4]
        # The sensitivities to Γ, E and e' are per radian of those: the mean motion enters in radians here.
        w11r = w11 * ARCSEC
        ddw2 = (w21 / w11 - m * x2) * dw1[1] + x2 * deart1 + w11r * (bp2[1] * dgam + bp2[2] * de + bp2[3] * dep)
        ddw3 = (w31 / w11 - m * x3) * dw1[1] + x3 * deart1 + w11r * (bp3[1] * dgam + bp3[2] * de + bp3[3] * dep)
        fa = 1 - 2 * dnu / (3 * w11)
        fb = [(dnp - m * dnu) / w11, dgam_ * ARCSEC, de_ * ARCSEC, dep_ * ARCSEC,
              2 * alpha / (3 * m * w11) * (dnp - m * dnu)]

        self.w1 = np.array([_dms(218, 18, 59.95571) / ARCSEC + dw1[0], w11, -6.8084 + dw1[2],
                            0.006604 + dw1[3], -0.00003169 + dw1[4]]) * ARCSEC
        self.w2 = np.array([_dms(83, 21, 11.67475) / ARCSEC + dw2[0], w21 + ddw2, -38.2631 + dw2[2],
                            -0.045047 + dw2[3], 0.00021301]) * ARCSEC
        self.w3 = np.array([_dms(125, 2, 40.39816) / ARCSEC + dw3[0], w31 + ddw3, 6.359 + dw3[2],
                            0.007625 + dw3[3], -0.00003586]) * ARCSEC
        self.ea = np.array([_dms(100, 27, 59.13885) / ARCSEC + deart0, 129597742.293 + deart1, -0.0202,
                            9e-6, 1.5e-7]) * ARCSEC
        self.peri = np.array([_dms(102, 56, 14.45766) / ARCSEC + dperi, 1161.24342, 0.529265, -1.1814e-4,
                              1.1379e-5]) * ARCSEC
        self.planets = np.array([
            [_dms(252, 15, 3.216919), 538101628.66888 * ARCSEC],
            [_dms(181, 58, 44.758419), 210664136.45777 * ARCSEC],
            [_dms(100, 27, 59.13885), 129597742.293 * ARCSEC],
            [_dms(355, 26, 3.642778), 68905077.65936 * ARCSEC],
            [_dms(34, 21, 5.379392), 10925660.57335 * ARCSEC],
            [_dms(50, 4, 38.902495), 4399609.33632 * ARCSEC],
            [_dms(314, 3, 4.354234), 1542482.57845 * ARCSEC],
            [_dms(304, 20, 56.808371), 786547.897 * ARCSEC]])

        self.main = {}
        for key, name in (("V", "elp_main.long"), ("U", "elp_main.lat"), ("r", "elp_main.dist")):
            rows = table(name, 11)
            base = rows[:, 4] * (fa if key == "r" else 1.0)
            self.main[key] = (rows[:, :4], base + rows[:, 5:10] @ np.array(fb))
        self.pert = {}
        for key, name, powers in (("V", "long", 4), ("U", "lat", 3), ("r", "dist", 4)):
            self.pert[key] = [table(f"elp_pert.{name}T{k}", 15) for k in range(powers)]
        self.ra0 = 384747.961370173 / 384747.980674318

    def arguments(self, t):
        powers = t ** np.arange(5)
        w1, w2, w3, ea, peri = (x @ powers for x in (self.w1, self.w2, self.w3, self.ea, self.peri))
        delaunay = np.array([w1 - ea + np.pi, w1 - w3, w1 - w2, ea - peri])
        planets = self.planets[:, 0] + self.planets[:, 1] * t
        zeta = w1 + 5028.79695 * ARCSEC * t
        return w1, delaunay, np.concatenate([delaunay, planets, [zeta]])

    def of_date(self, jde):
        """Longitude V, latitude U (radians, mean ecliptic and equinox of date) and distance r (km)."""
        t = (jde - 2451545.0) / 36525
        w1, delaunay, every = self.arguments(t)
        out = {}
        for key in ("V", "U", "r"):
            multipliers, amplitudes = self.main[key]
            phase = multipliers @ delaunay
            total = np.sum(amplitudes * (np.cos(phase) if key == "r" else np.sin(phase)))
            for k, rows in enumerate(self.pert[key]):
                total += t ** k * np.sum(rows[:, 13] * np.sin(rows[:, 14] + rows[:, :13] @ every))
            out[key] = total
        return w1 + out["V"], out["U"], out["r"] * self.ra0

    def j2000(self, jde):
        """Rectangular coordinates (km) of the mean ecliptic and equinox of J2000."""
        t = (jde - 2451545.0) / 36525
        v, u, r = self.of_date(jde)
        x = np.array([r * np.cos(v) * np.cos(u), r * np.sin(v) * np.cos(u), r * np.sin(u)])
        p = t * (0.10180391e-4 + t * (0.47020439e-6 + t * (-0.5417367e-9 + t * (-0.2507948e-11 + t * 0.463486e-14))))
        q = t * (-0.113469002e-3 + t * (0.12372674e-6 + t * (0.1265417e-8 + t * (-0.1371808e-11 - t * 0.320334e-14))))
        s = np.sqrt(1 - p * p - q * q)
        rot = np.array([[1 - 2 * p * p, 2 * p * q, 2 * p * s],
                        [2 * p * q, 1 - 2 * q * q, -2 * q * s],
                        [-2 * p * s, 2 * q * s, 1 - 2 * p * p - 2 * q * q]])
        return rot @ x
