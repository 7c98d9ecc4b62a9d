/*
 * Pins down the text format of the game's configuration files, from raw bytes to typed values.
 * Config feeds a string through the byte reader, and the tests then query it by key or split a
 * value into fields with CXStringParser. The last two tests cover the mapping of file names to
 * resource paths and the shake programs built from such fields.
 */
using System.Text;
using Pelmora.Client.Games.Ostravel;

namespace Pelmora.Client.Tests.Ostravel;

public class ConfigTests
{
    internal static CXFileConfig Config(string text)
    {
        var config = new CXFileConfig();
        config.Read(Encoding.UTF8.GetBytes(text));
        return config;
    }

    /// <summary>
    /// Keys are stored in upper case but looked up exactly, so "key" finds nothing. The first line
    /// with a value wins, an empty value counts as no entry, and a second equals sign ends the
    /// value. TEX loses its file extension, SOUND keeps it.
    /// </summary>
    [Theory]
    [InlineData("  key = Value  # why", "KEY", "Value")]
    [InlineData("A=1\rKEY=2\r\nKEY=3", "KEY", "2")]
    [InlineData("KEY = # nothing\nKEY = later", "KEY", "later")]
    [InlineData("KEY = a = b", "KEY", "a")]
    [InlineData("KEY == a", "KEY", null)]
    [InlineData(" # KEY = a", "# KEY", null)]
    [InlineData("K#1 = a", "K#1", "a")]
    [InlineData("key = a", "key", null)]
    [InlineData("TEX = a.png", "TEX", "a")]
    [InlineData("SOUND = a.png", "SOUND", "a.png")]
    public void Lines_follow_the_text_format(string text, string key, string? value)
    {
        var config = Config(text);
        Assert.Equal(value, config.IsKey(key) ? config.GetValueString(key) : null);
    }

    [Fact]
    public void A_byte_order_mark_chooses_the_encoding()
    {
        // The UTF-32 mark begins with the same two bytes as the little-endian UTF-16 one, so the
        // reader has to tell the longer mark apart.
        foreach (var encoding in new[] { Encoding.UTF8, Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.UTF32 })
        {
            var config = new CXFileConfig();
            config.Read([.. encoding.GetPreamble(), .. encoding.GetBytes("NAME=바다")]);
            Assert.Equal("바다", config.GetValueString("NAME"));
        }
    }

    [Fact]
    public void Numbers_that_do_not_fit_their_getter_give_the_default()
    {
        var config = Config("REAL=-1.5e1f\nMINUS=-1\nBIG=256\nWORD=f\nNAN=NaN");
        Assert.Equal(-15, config.GetValueFloat("REAL"));
        Assert.Equal(7, config.GetValueInt("REAL", 7));
        Assert.Equal(7u, config.GetValueUInt("MINUS", 7));
        Assert.Equal(7, config.GetValueByte("BIG", 7));
        Assert.Equal(7, config.GetValueFloat("WORD", 7));
        Assert.Equal(7, config.GetValueFloat("NAN", 7));
        // The two readers differ on -1: by key it is false, as a field it is true.
        Assert.False(config.GetValueBool("MINUS", true));
        Assert.True(config.GetValueStringParser("MINUS").GetValueBool(0));
    }

    [Fact]
    public void Empty_fields_keep_their_place()
    {
        var fields = new CXStringParser(" +1, 2.5f ,,x ", ',');
        Assert.Equal((4, 1, '+', 2.5f), (fields.Length, fields.GetValueInt(0), fields.GetValueChar(0), fields.GetValueFloat(1)));
        // Field 2 exists but is empty, so its text is "" while its number falls back to 9; field 4
        // is past the end, so even its text is the default.
        Assert.Equal(("", 9, "none"), (fields.GetValueString(2, "none"), fields.GetValueInt(2, 9), fields.GetValueString(4, "none")));
        Assert.Equal(0, Config("").GetValueStringParser("KEY").Length);
    }

    [Theory]
    [InlineData("/image/prize/prize.cfg", "Ostravel/image/prize/prize_cfg")]
    [InlineData("image/demo/demo.anf", "Ostravel/image/demo/demo")]
    [InlineData("image/spark.ptf", "Ostravel/image/spark_ptf")]
    public void File_names_are_rewritten_to_resource_paths(string file, string resource) =>
        Assert.Equal(resource, CXFileConfig.ResourcePath(file));

    /// <summary>
    /// Four leading numbers are followed by pairs. A lone last number, such as 900, makes no step,
    /// and eleven pairs are cut to ten.
    /// </summary>
    [Theory]
    [InlineData("1, 8, 6, 30", 0)]
    [InlineData("1, 8, 6, 30, 500,1, 200,0, 900", 2)]
    [InlineData("1, 8, 6, 30, 1,1, 2,1, 3,1, 4,1, 5,1, 6,1, 7,1, 8,1, 9,1, 10,1, 11,1", 10)]
    public void A_shake_program_counts_its_whole_steps(string line, int steps)
    {
        var program = new t_ShakeAct();
        program.Load(21, new CXStringParser(line, ','));
        Assert.Equal((21, true, 8, 6, 30L), (program.iShakeMode, program.bLoop, program.iMoveRangeX, program.iMoveRangeY, program.I64Delay));
        Assert.Equal(steps, program.iNShakeMots);
    }
}
