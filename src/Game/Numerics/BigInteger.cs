using Newtonsoft.Json;

namespace Quorbelin.Numerics;

/// <summary>
/// An idle-game amount that is never negative: a single-precision mantissa and a count of decimal digits.
/// Up to nine digits the mantissa is the number, as nearly as a float holds it (every whole number to 16,777,216, then every
/// second, fourth and so on); above, it holds the leading nine.
/// Saves and prices depend on its rounding, so every step stays in single precision.
/// </summary>
[JsonConverter(typeof(BigIntegerJsonConverter))]
public readonly partial struct BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    /// <summary>The most whole digits that the mantissa holds.</summary>
    public const int LENGTH = 9;

    private readonly float m_value;
    private readonly int m_digit;

    public BigInteger(long value)
    {
        m_digit = GetDigit(value);
        m_value = DecreaseDigit(value, m_digit - LENGTH);
    }

    /// <summary>Takes both members as they are, without normalising: for reading a stored number back.</summary>
    public BigInteger(long value, int digit)
        : this(digit, mantissa: value)
    {
    }

    private BigInteger(int digit, float mantissa)
    {
        m_value = mantissa;
        m_digit = digit;
    }

    public float Value => m_value;

    public int Digit => m_digit;

    /// <summary>Whether the number has outgrown the mantissa, which then holds only its leading digits.</summary>
    public bool IsOptimized => m_digit > LENGTH;

    public bool IsZero => m_value == 0 && m_digit == 0;

    /// <summary>The power of ten that the mantissa is multiplied by.</summary>
    private int Scale => Math.Max(m_digit - LENGTH, 0);

    public static implicit operator BigInteger(long value) => new(value);

    public static bool operator ==(BigInteger x, BigInteger y) => x.Equals(y);

    public static bool operator !=(BigInteger x, BigInteger y) => !x.Equals(y);

    public static bool operator <(BigInteger x, BigInteger y) => x.CompareTo(y) < 0;

    public static bool operator <=(BigInteger x, BigInteger y) => x.CompareTo(y) <= 0;

    public static bool operator >(BigInteger x, BigInteger y) => x.CompareTo(y) > 0;

    public static bool operator >=(BigInteger x, BigInteger y) => x.CompareTo(y) >= 0;

    public static BigInteger operator +(BigInteger x, BigInteger y)
    {
        var (big, small) = x > y ? (x, y) : (y, x);
        float sum = big.m_value + DecreaseDigit(small.m_value, big.Scale - small.Scale);
        int gained = Math.Max(GetDigit(sum) - GetDigit(big.m_value), 0);
        int digit = big.m_digit + gained;
        return new BigInteger(digit, mantissa: digit > LENGTH ? DecreaseDigit(sum, gained) : sum);
    }

    /// <summary>Subtracts, stopping at zero.</summary>
    public static BigInteger operator -(BigInteger x, BigInteger y)
    {
        if (x <= y)
        {
            return default;
        }

        float difference = x.m_value - DecreaseDigit(y.m_value, x.Scale - y.Scale);
        if (difference <= 0)
        {
            return default;
        }

        int lost = Math.Max(GetDigit(x.m_value) - GetDigit(difference), 0);
        int digit = x.m_digit - lost;
        return new BigInteger(digit, mantissa: IncreaseDigit(difference, digit > LENGTH ? lost : x.Scale));
    }

    public static BigInteger operator *(BigInteger x, int factor) => x * (float)factor;

    /// <summary>Multiplies; a positive factor below one never takes the mantissa below one.</summary>
    public static BigInteger operator *(BigInteger x, float factor)
    {
        if (factor <= 0 || x.IsZero)
        {
            return default;
        }

        float product = x.m_value * factor;
        return Normalize(factor < 1 ? Math.Max(product, 1) : product, x.Scale);
    }

    public static BigInteger operator *(BigInteger x, BigInteger y) =>
        x.IsZero || y.IsZero ? default : Normalize(x.m_value * y.m_value, x.Scale + y.Scale);

    /// <summary>The count of whole decimal digits of a value: 0 below one. Infinity counts as the largest float.</summary>
    public static int GetDigit(float value)
    {
        int digit = 0;
        for (float rest = Math.Min(value, float.MaxValue); rest >= 1; rest /= 10)
        {
            digit++;
        }

        return digit;
    }

    /// <summary>Multiplies by ten to the power of <paramref name="count"/>; a negative count changes nothing.</summary>
    public static float IncreaseDigit(float value, int count) => count <= 0 ? value : value * PowerOfTen(count);

    /// <summary>Divides by ten to the power of <paramref name="count"/>; a negative count changes nothing.</summary>
    public static float DecreaseDigit(float value, int count) => count <= 0 ? value : value / PowerOfTen(count);

    /// <summary>The fill, from 0 to 1, of a progress bar that shows <paramref name="x"/> out of <paramref name="y"/>.</summary>
    public static float GetProgress(BigInteger x, BigInteger y)
    {
        if (x > y)
        {
            return 1;
        }

        if (y.m_value == 0 || y.m_digit - x.m_digit > LENGTH)
        {
            return 0;
        }

        return DecreaseDigit(x.m_value / y.m_value, y.Scale - x.Scale);
    }

    /// <summary>The whole part of the number, or the largest long when it is beyond one.</summary>
    public long ToLong() => (long)Math.Min(m_value * Math.Pow(10, Scale), long.MaxValue);

    public bool Equals(BigInteger other) => m_value == other.m_value && m_digit == other.m_digit;

    public override bool Equals(object? obj) => obj is BigInteger other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(m_value, m_digit);

    public int CompareTo(BigInteger other) =>
        m_digit != other.m_digit ? m_digit.CompareTo(other.m_digit) : m_value.CompareTo(other.m_value);

    private static float PowerOfTen(int exponent) => (float)Math.Pow(10, exponent);

    /// <summary>The number that is <paramref name="product"/> times ten to the power of <paramref name="scale"/>.</summary>
    private static BigInteger Normalize(float product, int scale)
    {
        int productDigit = GetDigit(product);
        int digit = productDigit + scale;
        int shift = Math.Min(digit, LENGTH) - productDigit;
        return new BigInteger(digit, mantissa: shift >= 0 ? IncreaseDigit(product, shift) : DecreaseDigit(product, -shift));
    }
}
