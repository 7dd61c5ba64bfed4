/*
 * Checks that parsed JSON can be read leniently as a number, text or truth value, that malformed
 * text is refused, and that printing keeps the order of members. Reading a value never throws in
 * these cases; only Json.Parse does, while ParseOrMissing gives a value without content.
 */
namespace Zorbanu.Tests.Engine;

public class JsonTests
{
    [Theory]
    [InlineData("12", 12, "12", true)]
    [InlineData("-12.90", -12, "-12.90", true)]
    [InlineData("\"1e2\"", 100, "1e2", true)]
    [InlineData("0", 0, "0", false)]
    [InlineData("\"1,250\"", null, "1,250", false)]
    [InlineData("\"NaN\"", null, "NaN", false)]
    [InlineData("2147483648", null, "2147483648", true)]
    [InlineData("1e999", null, "1e999", false)]
    [InlineData("\"True\"", null, "True", true)]
    [InlineData("null", null, null, false)]
    [InlineData("[1]", null, null, false)]
    [InlineData("\"a\\/\\u0915\\ud83d\"", null, "a/क\uFFFD", false)]
    public void AnyValueCanBeReadAsAnyKind(string value, int? whole, string? text, bool truth)
    {
        // The leading byte order mark must be skipped by the parser, or every row would fail here.
        var json = Json.Parse($"\uFEFF{{\"key\":{value}}}")["key"];
        Assert.Equal((whole, whole ?? 0, text, truth), (json.AsIntOrNull, json.AsInt, json.AsText, json.AsBool));
        // Indexing into something that has no such member gives Missing again, so a whole chain of
        // lookups needs no checks between its steps.
        Assert.Equal(JsonKind.Missing, json["no"][3]["such"].Kind);
    }

    [Fact]
    public void WhatIsNotJsonIsRefused()
    {
        // The 100,000 open brackets must end in a FormatException; running out of stack would take
        // down the whole test process.
        foreach (var text in new[] { null, "", "<html>", "{\"a\":[1,", "{} {}", new string('[', 100_000) })
        {
            Assert.Throws<FormatException>(() => Json.Parse(text));
            Assert.False(Json.ParseOrMissing(text).HasValue);
        }
    }

    [Fact]
    public void MembersKeepTheirOrderAndArePrintedCompactly()
    {
        var json = new Json
        {
            ["z"] = 1,
            ["text"] = "\"क\"+\\\n\u0001",
            ["10"] = Json.Array(0.1f, 2.5, double.NaN, true, Json.Missing),
            ["2"] = Json.Array(new Json { ["only"] = Json.Array([7]) }),
        };
        // Assigning to an existing key replaces its value in place, so z stays first, and the
        // number is too large for an int.
        json["z"] = 5_000_000_000;
        const string Printed = """{"z":5000000000,"text":"\"क\"+\\\n\u0001","10":[0.1,2.5,null,true,null],"2":[{"only":[7]}]}""";
        Assert.Equal(Printed, json.ToString());
        Assert.Equal(Printed, Json.Parse(Printed).ToString());
        // A number also picks an object's member by position: [3] is the member "2", then come its
        // first element, that object's first member and the 7.
        Assert.Equal(7, Json.Parse(Printed)[3][0][0][0].AsInt);
    }
}
