/*
 * Feeds broken catalogs to the asset parser and checks the message that comes out. Each case pairs
 * a JSON text with the start of the expected sentence, and Lamp supplies the typed fields that the
 * values are read into. The wording is part of what is tested, so a change to a message in the
 * parser must be matched here.
 */
namespace Gloamhall.Platform.Tests.Assets;

/// <summary>What a designer reads about a catalog that the JSON reader refuses: the line and the trouble, in words.</summary>
public sealed class AssetJsonTests
{
    [Theory]
    [InlineData("", "Lamp.json: The file is empty.")]
    [InlineData("{\n  \"charge\": 3,\n  \"name\": \"Brass", "Lamp.json: The file ends too soon")]
    [InlineData("lamp = 3", "Lamp.json: line 1: it is not JSON.")]
    [InlineData("not a lamp", "Lamp.json: line 1: it is not JSON.")]
    [InlineData("{\n  \"lit\": True\n}", "Lamp.json: line 2: a value was expected: text needs double quotes")]
    [InlineData("{\n  \"name\": \"Brass\n\"\n}", "Lamp.json: line 2: a quoted text runs on past the end of its line")]
    [InlineData("{\n  \"charge\": 3,\n}", "Lamp.json: line 3: a comma stands before a closing bracket or brace; take it away.")]
    [InlineData("{\n  \"charge\": 3\n  \"name\": \"Brass\"\n}", "Lamp.json: line 3: a comma is missing.")]
    [InlineData("{\n  \"charge\" 3\n}", "Lamp.json: line 2: a colon is missing.")]
    [InlineData("{\n  charge: 3\n}", "Lamp.json: line 2: a key in double quotes was expected.")]
    [InlineData("{\n  \"charge\": 3,\n  \"chrage\": 4\n}", "Lamp.json: line 3: there is no key `chrage` here; it may be")]
    [InlineData("{\n  \"charge\": \"full\"\n}", "Lamp.json: line 2: a whole number was expected for `charge`.")]
    [InlineData("{\n  \"reach\": true\n}", "Lamp.json: line 2: a number was expected for `reach`.")]
    [InlineData("{\n  \"name\": 7\n}", "Lamp.json: line 2: text in double quotes was expected for `name`.")]
    [InlineData("{\n  \"lit\": \"yes\"\n}", "Lamp.json: line 2: true or false was expected for `lit`.")]
    [InlineData("{\n  \"steps\": 4\n}", "Lamp.json: line 2: a list in square brackets was expected for `steps`.")]
    [InlineData("{\n  \"glow\": [1, 0.5]\n}", "Lamp.json: line 2: a list of 3 numbers was expected for `glow`.")]
    [InlineData("{\n  \"name\": null\n}", "Lamp.json: line 2: a value was expected for `name`, not null.")]
    [InlineData("{\n  \"charge\": 9223372036854775808\n}",
        "Lamp.json: line 2: `charge` is 9223372036854775808, beyond the whole numbers that it can hold.")]
    [InlineData("{\n  \"charge\": -3000000000\n}", "Lamp.json: line 2: `charge` is -3000000000, below the whole numbers")]
    [InlineData("{\n  \"charge\": 2.5\n}", "Lamp.json: line 2: `charge` is 2.5, not a whole number.")]
    [InlineData("{\n  \"charge\": 1e-400\n}", "Lamp.json: line 2: `charge` is 1e-400, not a whole number.")]
    [InlineData("{\n  \"steps\": [1,\n    2.5]\n}", "Lamp.json: line 3: entry 1 of `steps` is 2.5, not a whole number.")]
    [InlineData("{\n  \"charge\": 3,\n  \"charge\": 4\n}",
        "Lamp.json: line 3: `charge` is named twice in one record, and only one of them can count.")]
    [InlineData("null", "Lamp.json: It holds null, not a record.")]
    public void A_catalog_that_cannot_be_read_is_named_with_the_line_and_the_trouble_in_words(string json, string sentence)
    {
        // The file name is only a label for the message here, since the text is passed in
        // directly.
        string message = Assert.Throws<AssetException>(() => AssetLibrary.Parse<Lamp>(json, "Lamp.json")).Message;

        // Only the start is compared, so a case may leave out advice that follows. The two checks
        // after it keep the reader's own type names and phrases from leaking through.
        Assert.StartsWith(sentence, message);
        Assert.DoesNotContain("System.", message);
        Assert.DoesNotContain("JSON value", message);
    }

    /// <summary>
    /// Field names are the JSON keys, and their types choose the expected sentence.
    /// </summary>
    private sealed class Lamp : DataAsset
    {
        /// <summary>
        /// An int holds -2147483648 to 2147483647, so -3000000000 falls below it. 1e-400 would
        /// round to zero as a double, yet must still be refused as not whole.
        /// </summary>
        public int charge = 1;
        public float reach = 1;
        public string name = "";
        public bool lit = true;
        /// <summary>
        /// Entries are counted from zero in messages, so in [1, 2.5] the bad one is entry 1.
        /// </summary>
        public List<int> steps = [];
        /// <summary>
        /// A vector is written as a list of exactly three numbers, which is why two are refused.
        /// </summary>
        public Vector3 glow = Vector3.One;
    }
}
