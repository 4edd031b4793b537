/*
 * Checks the game's own BigInteger, which holds a mantissa and a digit count and shows itself with
 * letter units, one unit per three digits. The number is built from integers and from text, then
 * run through arithmetic, scaling, progress and JSON. The arithmetic and scaling rows are written
 * in the text form, so they lean on the parsing that an earlier test covers.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Tests.Numerics;

public class BigIntegerTests
{
    [Theory]
    [InlineData(0, 0, 0, "0")]
    [InlineData(999, 999, 3, "999")]
    [InlineData(1_000, 1_000, 4, "1.000A")]
    [InlineData(1_234_567, 1_234_567, 7, "1.235B")]
    [InlineData(999_999_600, 999_999_600, 9, "1000.000B")]
    [InlineData(999_999_999, 100_000_000, 10, "1.000C")]
    [InlineData(12_500_000_000, 125_000_000, 11, "12.500C")]
    public void IntegersAreNormalisedAndShownWithUnits(long number, float mantissa, int digit, string text)
    {
        BigInteger big = number;

        // The integer division makes the tolerance 0 up to nine digits and 8 for the rows of ten
        // and eleven, where the mantissa is near 100,000,000 and neighbouring floats lie 8 apart.
        Assert.Equal(mantissa, big.Value, tolerance: 8 * (digit / 10));
        Assert.Equal((digit, text), (big.Digit, big.ToString()));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("7", 1)]
    [InlineData("12.345A", 5)]
    [InlineData("123.456B", 9)]
    [InlineData("1.234C", 10)]
    [InlineData("100.000Z", 81)]
    [InlineData("1.234AA", 82)]
    [InlineData("1.000BA", 160)]
    [InlineData("1.000AAA", 2110)]
    public void TheTextFormReadsBackAsWritten(string text, int digit)
    {
        // Units climb from A to Z, then to AA: 100.000Z has 81 digits, so 1.234AA has 82. BA
        // starts 26 units of three digits later, at 160.
        var big = new BigInteger(text);

        Assert.Equal((digit, text), (big.Digit, big.ToString()));
    }

    [Fact]
    public void OddTextsAreZeroKeptOrRefused()
    {
        Assert.True(new BigInteger("").IsZero);
        Assert.True(new BigInteger("0").IsZero);
        Assert.Equal(new BigInteger(7, 3), new BigInteger("007"));
        Assert.Throws<FormatException>(() => new BigInteger("1400"));
        Assert.Throws<FormatException>(() => new BigInteger("1.4A"));
    }

    [Theory]
    [InlineData("999", '+', "1", "1.000A")]
    [InlineData("900.000B", '+', "200.000B", "1.100C")]
    [InlineData("5", '+', "1.000ZZ", "1.000ZZ")]
    [InlineData("500.000B", '+', "1.000D", "1.001D")]
    [InlineData("5", '-', "7", "0")]
    [InlineData("1.200D", '-', "1.200D", "0")]
    [InlineData("1.200D", '-', "1.100D", "100.000C")]
    [InlineData("1.001C", '-', "1.000C", "1.000B")]
    [InlineData("5.000D", '*', "2.000D", "10.000H")]
    [InlineData("5.000D", '*', "0", "0")]
    public void ArithmeticCarriesAcrossTheMantissasLimit(string left, char operation, string right, string expected)
    {
        BigInteger x = new(left), y = new(right);

        BigInteger result = operation switch { '+' => x + y, '-' => x - y, _ => x * y };

        // The digit count is compared as well as the text, since carrying and cancelling both move
        // it: 1.001C - 1.000C must fall from 10 digits to 7.
        Assert.Equal((expected, new BigInteger(expected).Digit), (result.ToString(), result.Digit));
    }

    [Theory]
    [InlineData("1", 0.5f, "1")]
    [InlineData("1.000A", 0.5f, "500")]
    [InlineData("1.500D", 0.01f, "15.000C")]
    [InlineData("2.000C", 0.001f, "2.000B")]
    [InlineData("900.000B", 20f, "18.000C")]
    [InlineData("1.500D", -1f, "0")]
    public void FactorsScaleTheNumber(string number, float factor, string expected) =>
        Assert.Equal(expected, (new BigInteger(number) * factor).ToString());

    /// <summary>
    /// 0 of 0 must give 0 rather than NaN, and 100 of 50 stops at 1.
    /// </summary>
    [Theory]
    [InlineData("50", "100", 0.5f)]
    [InlineData("100", "50", 1f)]
    [InlineData("1", "1.000D", 0f)]
    [InlineData("5.000D", "1.000E", 0.005f)]
    [InlineData("0", "0", 0f)]
    public void ProgressIsAFraction(string done, string goal, float expected) =>
        Assert.Equal(expected, BigInteger.GetProgress(new(done), new(goal)), 1e-6f);

    /// <summary>
    /// Infinity divided by ten is still infinity, so a plain digit loop would not end; 39 is the
    /// digit count of the largest float.
    /// </summary>
    [Fact]
    public void CountingTheDigitsOfInfinityEnds() => Assert.Equal(39, BigInteger.GetDigit(float.PositiveInfinity));

    [Fact]
    public void TheStoredFormKeepsTheFractionAndReadingCutsIt()
    {
        string json = JsonConvert.SerializeObject(new BigInteger(51) * 0.25f);

        Assert.Equal("""{"value":12.75,"digit":2}""", json);
        Assert.Equal(new BigInteger(12), JsonConvert.DeserializeObject<BigInteger>(json));
    }
}
