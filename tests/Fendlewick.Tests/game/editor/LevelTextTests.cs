/*
 * Pins down the text form of a tile, what survives reading a damaged one, and how rows and arcs of
 * coins get their positions. Tiles are read through one helper that parses the text and builds the
 * data from the tree; writing goes through ConstructJSONString. Exact strings are compared because
 * key order, number format and quoting all count. The last test changes the global coin settings
 * and announces the change through their event.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class LevelTextTests : EngineTest
{
    [Fact]
    public void A_tile_is_written_key_by_key_and_the_same_under_any_culture()
    {
        // Numbers written by the current culture could get a decimal comma, which would also clash
        // with the commas between coordinates.
        using var culture = CultureScope.Foreign();
        var tile = new RETileData { Name = "A \"b\"", Type = enCellType.Run, CameraEffect = "Shake" };
        tile.CreateNewPowerup();
        tile.CreateNewObstacle();
        tile.CreateNewCoinSet();
        tile.CreateNewCoinCurve();
        (tile.Powerups[0].SpawnChance, tile.Obstacles[0].Speed, tile.Obstacles[0].EndPosition) =
            (12.5f, -0.5f, new(-1.5f, -0.001f, 2.678f));

        // The line breaks are only for reading and are taken out below. Positions are rounded to
        // two places, and -0.001 becomes 0.00 without a minus sign. Some numbers are quoted and
        // others are not: chance is "12.5", speed is -0.5.
        var expected = """
            {"Name":"A \"b\"","Type":"Run",
            "Powerups":[{"type":"Invincibility","chance":"12.5","location":"0.00,0.00,0.00","UseGlobalChance":"False"}],
            "Obstacles":[{"type":"BARRICADE","locationNodes":["0.00,0.00,0.00","-1.50,0.00,2.68"],
            "rotationNodes":["0.00,0.00,0.00","0.00,0.00,0.00"],"CoinLocations":[],"CoinSetData":[],"scale":1,
            "activationDistance":0,"rotationActivationDistance":0,"wrapMode":"","speed":-0.5,"rotationSpeed":1,
            "animation":"HIT_LARGE","hitSound":"DEFAULT","idleSound":"DEFAULT"}],
            "CoinLocations":["0.00,0.50,0.00","0.00,0.50,2.67","0.00,0.50,5.33","0.00,0.50,8.00"],
            "CoinSetData":[{"Position":"0.00,0.50,0.00","Curved":"False","XOffset":"0.00","YOffset":"0.00","ZOffset":"0.00",
            "CoinNumOffset":"0"}],
            "CoinCurveData":[{"Position":"0.00,0.50,0.00","CurrentSpeed":"0.3","MinCoins":"6","MaxCoins":"12",
            "JumpType":"STANDARD","FromCenter":"False"}],
            "CameraEffect":"Shake"}
            """.ReplaceLineEndings("");
        Assert.Equal(expected, tile.ConstructJSONString());
        // Reading the text and writing it again must give the same characters, so nothing is lost
        // or reordered on the way.
        Assert.Equal(expected, Read(expected).ConstructJSONString());
    }

    [Fact]
    public void A_damaged_text_loses_only_what_cannot_be_read()
    {
        // The damage differs in reach: an unknown obstacle type or a location of two numbers costs
        // the whole obstacle, while an unknown hitSound costs the pond only its sounds.
        var tile = Read("""
            {"Name": "Worn", "Type": "run",
             "Powerups": [{"location": "1,2,3", "chance": "5", "type": "Wings"},
                          {"location": "1", "chance": "5", "type": "Magnet"}],
             "Obstacles": [{"type": "UFO"}, {"type": "TREE", "locationNodes": ["1,2"]},
                           {"type": "POND", "hitSound": "BOOM", "idleSound": "BUS_MOVING", "locationNodes": ["1,2,3"]}],
             "CoinSetData": [{"CoinNumOffset": "-9"}, {"CoinNumOffset": "-3"}], "CoinCurveData": [{}]}
            """);

        var pond = Assert.Single(tile.Obstacles);
        Assert.Equal(2, App.Logs.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"Worn\"")));
        Assert.Equal(
            (0, ZKObstacleDefinition.IdleSound.DEFAULT, new Vector3(1, 2, 3)), (pond.Speed, pond.IdleSound, pond.EndPosition));
        // The first powerup keeps its chance of 5 despite the unknown type. The second, whose
        // location is short of numbers, ends with a chance of 0.
        Assert.Equal([(5, true), (0, true)], tile.Powerups.Select(powerup => (powerup.SpawnChance, powerup.UseGlobalChance)));
        // The lower-case "run" is not taken for Run, and the tile falls to StartTile. Reading does
        // not mark it as changed, even with parts lost.
        Assert.Equal((enCellType.StartTile, false), (tile.Type, tile.IsDirty));
        Assert.Contains("\"CoinLocations\":[\"0.00,0.00,0.00\"]", tile.ConstructJSONString());
        // An empty position in an arc is not passed over like the damage above: it fails the whole
        // read.
        Assert.Throws<FormatException>(() => Read("""{"CoinCurveData": [{"Position": ""}]}"""));
    }

    [Fact]
    public void Whole_numbers_are_written_digit_for_digit()
    {
        // A float cannot hold 123456789 and would give 123456792, so a detour through one would
        // show.
        var tile = Read("""
            {"CoinSetData": [{"CoinNumOffset": "123456789"}],
             "CoinCurveData": [{"MinCoins": "99", "MaxCoins": "2147483647"}]}
            """);

        var text = tile.ConstructJSONString();
        Assert.Contains("\"CoinNumOffset\":\"123456789\"", text);

        // An arc's counts are held to what the game reads, and written as they are held.
        Assert.Contains($"\"MinCoins\":\"99\",\"MaxCoins\":\"{LevelBounds.CoinsInArc}\"", text);
    }

    /// <summary>
    /// With STANDARD the arc ends at 25 times the speed: 0.3 gives 7.5 and 0.55 gives 13.75. SPRING
    /// reaches two and a half times as far, 18.75 at 0.3, with the same six coins, so the count
    /// follows the speed and not the jump.
    /// </summary>
    [Theory]
    [InlineData(0.3f, CoinCurveGenerator.JumpType.STANDARD, false, 6, 7.5f)]
    [InlineData(0.55f, CoinCurveGenerator.JumpType.STANDARD, false, 12, 13.75f)]
    [InlineData(0.42f, CoinCurveGenerator.JumpType.RAMP, true, 9, 8.4f)]
    [InlineData(0.3f, CoinCurveGenerator.JumpType.SPRING, false, 6, 18.75f)]
    public void An_arc_grows_with_the_speed_and_the_jump(
        float speed, CoinCurveGenerator.JumpType jump, bool centred, int count, float end)
    {
        var arc = new RECoinCurveData { CurrentSpeed = speed, JumpType = jump, FromCenter = centred };

        Assert.Equal(count, arc.CoinPositions.Length);
        AssertNear(new Vector3(0, 0.5f, end), arc.CoinPositions[^1]);
    }

    [Fact]
    public void A_curved_row_follows_the_global_settings_until_it_is_removed()
    {
        var tile = Read("""{"CoinSetData": [{"Curved": "True", "YOffset": "2"}]}""");
        var row = tile.CoinSetData[0];
        row.CoinNumOffset = -10;

        SetCoinsPerRow(3);
        tile.RemoveCoinSet(row);
        // The row has left the tile, so this change must not reach it: it keeps its three coins.
        SetCoinsPerRow(9);

        // Three coins remain although the setting of 3 and the offset of -10 add up to less than
        // none.
        Assert.Equal(3, row.CoinPositions.Length);
        // The middle of three coins lies halfway along a cubic curve, where its four points weigh
        // 1, 3, 3 and 1 eighths. With heights 0, 1.46, 4.12 and the YOffset of 2, that gives 18.74
        // / 8, about 2.34.
        AssertNear(new Vector3(0, (3 * (0.66f + 0.8f) + 3 * (1.32f + 2.8f) + 2) / 8, 3.97f), row.CoinPositions[1]);

        static void SetCoinsPerRow(int count)
        {
            // Setting the number alone tells no row about it; the event does, so both steps are
            // needed in this order.
            RESettings.CoinNumberPerSpawn = count;
            RESettings.OnCoinSettingsChanged?.Invoke();
        }
    }

    private static RETileData Read(string text) => RETileData.CreateFromJSONNode(JsonTree.Parse(text));
}
