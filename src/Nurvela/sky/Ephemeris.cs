namespace Nurvela.Sky;

/// <summary>
/// Geocentric apparent ecliptic places of date. The planets and the Sun follow Meeus chapters 25, 32 and 33:
/// heliocentric VSOP87D places of the planet and of the Earth, the planet taken one light-time earlier, the
/// conversion to the FK5 frame, the annual aberration (formula 23.2) and the nutation in longitude. The Moon is
/// <see cref="MoonTheory"/> one light-time earlier plus the nutation. Pure functions of the instant: safe on any thread.
/// </summary>
public static class Ephemeris
{
    private const double KmPerAu = 149597870.7;
    private const double LightDaysPerAu = 0.0057755183;
    private const double SpeedOfLightKmPerSecond = 299792.458;
    // 2GM/c² of the Sun in astronomical units.
    private const double SchwarzschildDiameterAu = 1.97412574336e-8;
    private const double MoonMeanMotionDegreesPerSecond = 481266.484 / (36525 * 86400.0);

    /// <summary>The body's apparent ecliptic longitude of date in degrees, for a Julian day of universal time.</summary>
    public static double ApparentLongitude(SkyBody body, double jdUt)
    {
        if (body != SkyBody.Moon) return Apparent(body, jdUt).Longitude;
        // The Moon needs neither the Earth's place nor its own latitude here.
        var jde = SkyTime.Dynamical(jdUt);
        var (longitude, km) = MoonTheory.LongitudeAt(jde);
        return MoonApparentLongitude(longitude, km, Nutation.At(jde));
    }

    /// <summary>The body's apparent place for a Julian day of universal time.</summary>
    public static EclipticPosition Apparent(SkyBody body, double jdUt)
    {
        var jde = SkyTime.Dynamical(jdUt);
        return body == SkyBody.Moon ? MoonApparent(jde, Nutation.At(jde)) : new Frame(jde).Apparent(body);
    }

    internal static EclipticPosition MoonApparent(double jde, Nutation nutation)
    {
        var (longitude, latitude, km) = MoonTheory.At(jde);
        return new EclipticPosition(MoonApparentLongitude(longitude, km, nutation), latitude, km / KmPerAu);
    }

    // The light left the Moon r/c (about 1.3 s) ago; in that time it moved on by its mean motion.
    private static double MoonApparentLongitude(double longitude, double km, Nutation nutation) =>
        Deg.Normalize(longitude - MoonMeanMotionDegreesPerSecond * km / SpeedOfLightKmPerSecond + nutation.Longitude);

    /// <summary>What every body of one instant shares: dynamical time, nutation and the Earth's place.</summary>
    internal readonly struct Frame
    {
        private readonly double tau;
        private readonly double t;
        private readonly double earthX, earthY, earthZ;
        private readonly double sunLongitude;
        private readonly double sunLatitude;
        private readonly double earthRadius;
        private readonly double precessionCorrection;

        public Frame(double jde)
        {
            Jde = jde;
            tau = (jde - 2451545.0) / 365250;
            t = tau * 10;
            Nutation = Nutation.At(jde);
            var (l, b, r) = Vsop87Tables.Earth.At(tau);
            (earthX, earthY, earthZ) = Rectangular(l, b, r);
            sunLongitude = Deg.Normalize(Deg.FromRad(l) + 180);
            sunLatitude = -Deg.FromRad(b);
            earthRadius = r;
            // VSOP87D's equinox of date moves by the IAU 1976 precession (Lieske et al. 1977: p_A = 5029.0966"T +
            // 1.11113"T²); that of the IAU 2006 (5028.796195"T + 1.1054348"T²), which the Moon, the nutation and the
            // sidereal time follow, is 0.3" a century slower.
            precessionCorrection = -(0.300405 + 0.0056952 * t) * t / 3600;
        }

        public double Jde { get; }

        public Nutation Nutation { get; }

        /// <summary>The Moon's apparent longitude alone, without its latitude: what the searches for its events need.</summary>
        public double MoonLongitude()
        {
            var (longitude, km) = MoonTheory.LongitudeAt(Jde);
            return MoonApparentLongitude(longitude, km, Nutation);
        }

        /// <summary>The Earth's heliocentric rectangular place of date, in AU.</summary>
        public (double X, double Y, double Z) Earth => (earthX, earthY, earthZ);

        public EclipticPosition Apparent(SkyBody body) => body switch
        {
            SkyBody.Sun => Sun(),
            SkyBody.Moon => MoonApparent(Jde, Nutation),
            SkyBody.Pluto => PlutoTheory.Apparent(this),
            SkyBody.TrueNode => TrueNode(),
            SkyBody.MeanNode => Point(LunarPoints.MeanNode(Jde)),
            SkyBody.Lilith => Point(LunarPoints.MeanApogee(Jde)),
            _ => Planet(Table(body)),
        };

        private EclipticPosition Sun()
        {
            // The Sun's light is 8 minutes old: the aberration is the Earth's motion in that time, 20.4898"/R.
            var longitude = sunLongitude + (-0.09033 - 20.4898 / earthRadius) / 3600 + precessionCorrection + Nutation.Longitude;
            // The Sun's latitude, at most a second, with the frame's tilt from VSOP87 to FK5 (Meeus 32.3).
            var lp = Deg.ToRad(sunLongitude - 1.397 * t - 0.00031 * t * t);
            var latitude = sunLatitude + 0.03916 * (Math.Cos(lp) - Math.Sin(lp)) / 3600;
            return new EclipticPosition(Deg.Normalize(longitude), latitude, earthRadius);
        }

        // The node of the plane of the Moon's apparent path over t ± the step, as the sky of an instant takes it.
        private EclipticPosition TrueNode()
        {
            var before = MoonApparent(Jde - LunarPoints.MotionStep, Nutation);
            var after = MoonApparent(Jde + LunarPoints.MotionStep, Nutation);
            return new EclipticPosition(LunarPoints.NodeOfPlane(before.Longitude, before.Latitude, after.Longitude, after.Latitude), 0, 0);
        }

        // The points of the Moon's orbit lie on the ecliptic; they get the nutation like every apparent place.
        private EclipticPosition Point(double meanLongitude) =>
            new(Deg.Normalize(meanLongitude + Nutation.Longitude), 0, 0);

        /// <summary>The Earth's heliocentric velocity of date in the ecliptic plane, AU a Julian millennium, from VSOP87D's own rates.</summary>
        public (double X, double Y) EarthVelocity()
        {
            var (l, b, r, rateL, rateB, rateR) = Vsop87Tables.Earth.WithRates(tau);
            return Velocity(l, b, r, rateL, rateB, rateR);
        }

        /// <summary>
        /// The apparent place of the Sun or a planet from Mercury to Neptune with its motion in longitude in degrees
        /// a day, the motion from the theory's rates of the body and of the Earth (the geometric motion: the slow
        /// change of the aberration and the nutation is far below what the motion is used for).
        /// </summary>
        public (EclipticPosition Place, double Speed) WithSpeed(SkyBody body, (double X, double Y) earthVelocity)
        {
            if (body != SkyBody.Sun) return (Planet(Table(body), earthVelocity, out var speed), speed);
            // Seen from the Earth the Sun stands where the Earth is seen from the Sun, turned half round.
            return (Sun(), LongitudeRate(-earthX, -earthY, -earthVelocity.X, -earthVelocity.Y));
        }

        private EclipticPosition Planet(VsopPlanet planet) => Planet(planet, default, out _);

        private EclipticPosition Planet(VsopPlanet planet, (double X, double Y) earthVelocity, out double speed)
        {
            var (l, b, r, rateL, rateB, rateR) = planet.WithRates(tau);
            var (x, y, z) = Rectangular(l, b, r);
            (x, y, z) = (x - earthX, y - earthY, z - earthZ);
            var (vx, vy) = Velocity(l, b, r, rateL, rateB, rateR);
            speed = LongitudeRate(x, y, vx - earthVelocity.X, vy - earthVelocity.Y);
            var distance = Math.Sqrt(x * x + y * y + z * z);
            // The planet one light-time earlier (8 to 250 minutes), from its motion: the distance changes by far
            // less than matters in that time, and so does the motion.
            var delay = LightDaysPerAu * distance / 365250;
            (x, y, z) = Rectangular(l - rateL * delay, b - rateB * delay, r - rateR * delay);
            (x, y, z) = DeflectedBySun(x - earthX, y - earthY, z - earthZ);
            var lambda = Deg.Normalize(Deg.FromRad(Math.Atan2(y, x)));
            var beta = Deg.FromRad(Math.Atan2(z, Math.Sqrt(x * x + y * y)));

            // Annual aberration in ecliptic coordinates (Meeus 23.2), κ = 20.49552".
            var e = 0.016708634 - 0.000042037 * t;
            var perihelion = 102.93735 + 1.71946 * t;
            var kappa = 20.49552 / 3600;
            var aberrationInLatitude = -kappa * Deg.Sin(beta) * (Deg.Sin(sunLongitude - lambda) - e * Deg.Sin(perihelion - lambda));
            lambda += (-kappa * Deg.Cos(sunLongitude - lambda) + e * kappa * Deg.Cos(perihelion - lambda)) / Deg.Cos(beta);
            beta += aberrationInLatitude;

            // From the dynamical frame of VSOP87 to FK5 (Meeus 32.3).
            var lp = Deg.ToRad(lambda - 1.397 * t - 0.00031 * t * t);
            lambda += (-0.09033 + 0.03916 * (Math.Cos(lp) + Math.Sin(lp)) * Deg.Sin(beta) / Deg.Cos(beta)) / 3600;
            beta += 0.03916 * (Math.Cos(lp) - Math.Sin(lp)) / 3600;

            return new EclipticPosition(Deg.Normalize(lambda + precessionCorrection + Nutation.Longitude), beta, distance);
        }

        /// <summary>
        /// The Sun's gravity bends the light of a planet away from it: p + (2μ/c²E)/(1 + q·e)·((p·q)e − (e·p)q) for
        /// the unit vectors p from the Earth to the planet, q from the Sun to the planet and e from the Sun to the
        /// Earth, E the Earth's distance (Explanatory Supplement to the Astronomical Almanac, 1992, 3.26). It is
        /// 0.4" at 1° from the Sun and 1.75" at its limb.
        /// </summary>
        private (double X, double Y, double Z) DeflectedBySun(double x, double y, double z)
        {
            var length = Math.Sqrt(x * x + y * y + z * z);
            var (px, py, pz) = (x / length, y / length, z / length);
            var (hx, hy, hz) = (x + earthX, y + earthY, z + earthZ);
            var h = Math.Sqrt(hx * hx + hy * hy + hz * hz);
            var (qx, qy, qz) = (hx / h, hy / h, hz / h);
            var (ex, ey, ez) = (earthX / earthRadius, earthY / earthRadius, earthZ / earthRadius);
            var pq = px * qx + py * qy + pz * qz;
            var ep = ex * px + ey * py + ez * pz;
            var g = SchwarzschildDiameterAu / earthRadius / (1 + qx * ex + qy * ey + qz * ez);
            return (px + g * (pq * ex - ep * qx), py + g * (pq * ey - ep * qy), pz + g * (pq * ez - ep * qz));
        }

        private static (double X, double Y) Velocity(double l, double b, double r, double rateL, double rateB, double rateR)
        {
            var (sinL, cosL) = Math.SinCos(l);
            var (sinB, cosB) = Math.SinCos(b);
            return (rateR * cosB * cosL - r * sinB * rateB * cosL - r * cosB * sinL * rateL,
                rateR * cosB * sinL - r * sinB * rateB * sinL + r * cosB * cosL * rateL);
        }

        /// <summary>d/dt of atan2(y, x) for a place and velocity a millennium, in degrees a day.</summary>
        internal static double LongitudeRate(double x, double y, double vx, double vy) =>
            Deg.FromRad((x * vy - y * vx) / (x * x + y * y)) / 365250;

        private static (double X, double Y, double Z) Rectangular(double l, double b, double r) =>
            (r * Math.Cos(b) * Math.Cos(l), r * Math.Cos(b) * Math.Sin(l), r * Math.Sin(b));

        private static VsopPlanet Table(SkyBody body) => body switch
        {
            SkyBody.Mercury => Vsop87Tables.Mercury,
            SkyBody.Venus => Vsop87Tables.Venus,
            SkyBody.Mars => Vsop87Tables.Mars,
            SkyBody.Jupiter => Vsop87Tables.Jupiter,
            SkyBody.Saturn => Vsop87Tables.Saturn,
            SkyBody.Uranus => Vsop87Tables.Uranus,
            SkyBody.Neptune => Vsop87Tables.Neptune,
            _ => throw new ArgumentOutOfRangeException(nameof(body), body, "not a planet"),
        };
    }
}
