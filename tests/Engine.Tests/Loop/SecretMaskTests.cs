using Engine.Logging;

namespace Engine.Tests.Loop;

public sealed class SecretMaskTests
{
    [Theory]
    [InlineData("{\"sdk_rendering_data\":{\"bid_payload\":\"payload-facebook-1\"}}", "{\"sdk_rendering_data\":{\"bid_payload\":\"***\"}}")]
    [InlineData("{\"buyeruid\":\"tok-1\",\"ifa\":\"ad-id\"}", "{\"buyeruid\":\"***\",\"ifa\":\"***\"}")]
    [InlineData("https://x.invalid/a?api_key=k1&bid_payload=p&n=2", "https://x.invalid/a?api_key=***&bid_payload=***&n=2")]
    [InlineData("{\"chest_jwt\":\"c-1\",\"intent_jwt\":\"i-\\\"2\"}", "{\"chest_jwt\":\"***\",\"intent_jwt\":\"***\"}")]
    [InlineData("{\"items\":[{\"intent_jwt\":\"cut-sh… (900 characters)", "{\"items\":[{\"intent_jwt\":\"***\"")]
    [InlineData("level=3 of \"the map\"", "level=3 of \"the map\"")]
    // A receipt is JSON inside a JSON string: its members are escaped.
    [InlineData("{\"receipt\":\"{\\\"orderId\\\":\\\"o-1\\\",\\\"purchaseToken\\\":\\\"pt-secret\\\"}\"}", "{\"receipt\":\"{\\\"orderId\\\":\\\"o-1\\\",\\\"purchaseToken\\\":\\\"***\\\"}\"}")]
    [InlineData("Authorization: Bearer eyJhbGciOi.eyJzdWIi.sig-1", "Authorization: Bearer ***")]
    [InlineData("{\"Authorization\":\"Bearer abc\"} sent with bearer", "{\"Authorization\":\"***\"} sent with bearer")]
    [InlineData("GET /x authorization=Basic dXNlcjpwdw==", "GET /x authorization=Basic ***")]
    [InlineData("{\"token\":123456,\"api_key\":true,\"idfa\":[\"a\",\"b\"],\"n\":2}", "{\"token\":***,\"api_key\":***,\"idfa\":***,\"n\":2}")]
    [InlineData("{'purchase_token': 'pt-2', 'n': 'x'}", "{'purchase_token': '***', 'n': 'x'}")]
    // A receipt inside a string inside a string: its members are escaped twice, and deeper still.
    [InlineData("""{"body":"{\"receipt\":\"{\\\"purchaseToken\\\":\\\"abc123\\\"}\"}"}""", """{"body":"{\"receipt\":\"{\\\"purchaseToken\\\":\\\"***\\\"}\"}"}""")]
    [InlineData("""\\\\\\\"token\\\\\\\":\\\\\\\"t-3\\\\\\\" n=1""", """\\\\\\\"token\\\\\\\":\\\\\\\"***\\\\\\\" n=1""")]
    // A quote escaped once more than the value's own is part of it; one escaped less closes the string around it.
    [InlineData("""{"b":"{\"token\":\"a\\\"b\",\"n\":1}"}""", """{"b":"{\"token\":\"***\",\"n\":1}"}""")]
    [InlineData("""{"b":"{\"token\":\"cut"} n=1""", """{"b":"{\"token\":\"***\""} n=1""")]
    // A nested object or array is masked whole, also escaped, and braces inside its strings do not end it.
    [InlineData("""{"token": {"value": {"x": "abc123"}}, "n": 2}""", """{"token": ***, "n": 2}""")]
    [InlineData("""{"r":"{\"api_key\":[{\"v\":\"k-9}\"}],\"n\":1}"}""", """{"r":"{\"api_key\":***,\"n\":1}"}""")]
    [InlineData("""{'token': {'v': 'x}'}, 'n': 1}""", """{'token': ***, 'n': 1}""")]
    public void EveryLineThatReachesTheSinksIsMaskedWhoeverWroteIt(string text, string masked)
    {
        using var test = new TestRun();
        using (test.Enter())
        {
            // The static face, the run's logger itself and an exception's own text all pass the one mask.
            Log.Info(text);
            test.Run.Logger.Write(LogLevel.Warning, text);
            test.Run.Logger.Write(LogLevel.Error, "the answer failed", new InvalidOperationException(text));
        }
        test.ExpectError("the answer failed");

        Assert.Equal([masked, masked, "the answer failed"], test.Entries.Select(e => e.Message));
        Assert.Contains(masked, test.Entries[2].ToString(), StringComparison.Ordinal);
        if (masked != text)
            Assert.DoesNotContain(test.Entries, e => e.ToString().Contains(text, StringComparison.Ordinal));
    }
}
