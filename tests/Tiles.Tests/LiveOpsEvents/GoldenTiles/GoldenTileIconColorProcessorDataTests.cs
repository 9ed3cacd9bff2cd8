/*
 * Checks the table that turns the last two letters of an icon's name into golden tint parameters:
 * the second last picks a colour vector, the last a green filter. Names go through
 * ValidateSpriteName with the log captured, and the table's entries are compared directly.
 */
using System.Numerics;
using Tiles.BoardView.Golden.Data;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

public sealed class GoldenTileIconColorProcessorDataTests
{
    [Theory]
    [InlineData("apple_GT", null)]
    [InlineData("apple_GF", null)]
    [InlineData("apple_GX", "Unexpected last letter 'X' in sprite name: apple_GX")]
    [InlineData("apple_ZT", "Unexpected second last letter 'Z' in sprite name: apple_ZT")]
    public void ANameIsCheckedByItsLastLetterFirstThenItsSecondLast(string name, string? error)
    {
        using var log = new LogCapture();
        if (error is not null)
            log.Expect(error);
        Assert.Equal(error is null, new GoldenTileIconColorProcessorData().ValidateSpriteName(name));
        // A bad name logs exactly one error, about the letter that was refused.
        Assert.Equal(error is null ? 0 : 1, log.Errors.Count());
        Assert.True(error is null || log.Has(error));
    }

    [Fact]
    public void TheLettersGiveTheirTintParameters()
    {
        var data = new GoldenTileIconColorProcessorData();
        Assert.True(data.IsDictionaryCreated);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.3f), data.ColorVectors['G']);
        Assert.Equal(GoldenTileColorLuminanceVectors.SuperGreen, data.ColorVectors['S']);
        // T and F share one filter vector and differ only in the flag; S is switched on like T but
        // has a vector of its own.
        Assert.Equal((true, GoldenTileColorLuminanceVectors.DefaultGreenFilter), (data.GreenFilterBooleanVectors['T'], data.GreenFilterVectors['T']));
        Assert.Equal((false, GoldenTileColorLuminanceVectors.DefaultGreenFilter), (data.GreenFilterBooleanVectors['F'], data.GreenFilterVectors['F']));
        Assert.Equal((true, GoldenTileColorLuminanceVectors.SpecialGreenFilter), (data.GreenFilterBooleanVectors['S'], data.GreenFilterVectors['S']));
        // Adding or removing a colour letter must change this count too.
        Assert.Equal(11, data.ColorVectors.Count);
    }

    /// <summary>
    /// Neither name has a second last letter, so reading one without a length check would go out of
    /// range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("T")]
    public void A_name_too_short_for_its_two_letters_is_refused_without_a_crash(string name)
    {
        using var log = new LogCapture();
        Assert.False(new GoldenTileIconColorProcessorData().ValidateSpriteName(name));
    }
}
