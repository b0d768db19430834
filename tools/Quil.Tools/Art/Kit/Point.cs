namespace Quil.Tools.Art;

/// <summary>
/// A place in a sketch, in world units with y up. A pair of numbers converts to one, which keeps drawings short.
/// </summary>
public readonly record struct Point(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    /// <summary>Degrees anticlockwise from the x axis, so 90 is up.</summary>
    public double Heading => double.RadiansToDegrees(Math.Atan2(Y, X));

    public Point Unit => Length > 0 ? this / Length : default;
    public Point Left => new(-Y, X);

    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);
    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);
    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor);
    public static Point operator /(Point point, double divisor) => point * (1 / divisor);

    public static Point Polar(double heading, double length = 1) =>
        new Point(double.CosPi(heading / 180), double.SinPi(heading / 180)) * length;

    /// <summary>The place reached by going some way along a heading.</summary>
    public Point Step(double heading, double length) => this + Polar(heading, length);

    public Point Toward(Point other, double share) => this + (other - this) * share;

    public Point Rotated(double degrees) => Polar(Heading + degrees, Length);
}
