namespace Workshop.Ads;

/// <summary>
/// The learned interstitial decision the backend ships: a logistic score over six session features. It shows an
/// interstitial (score above 0.99) when the last one is long past, and holds back right after one or early in a session.
/// </summary>
internal static class DecisionModel
{
    public const string Input = "features";
    public const string Output = "score";

    /// <summary>Feature name, weight, default (used when the client has no value yet).</summary>
    public static readonly (string Name, float Weight, float Default)[] Features =
    [
        ("time_since_last_interstitial_s", 0.02f, 900f),
        ("total_interstitial_session", -1.5f, 0f),
        ("session_length_s", 0.004f, 0f),
        ("total_games_win_session", 0.4f, 0f),
        ("total_games_lose_session", -0.6f, 0f),
        ("level_completion_previous_level", 1.0f, 1f),
    ];

    public const float Bias = -9f;

    // ONNX enums and versions this file speaks.
    private const int Float = 1;
    private const long IrVersion = 8;
    private const long Opset = 13;

    public static byte[] Build()
    {
        var n = Features.Length;
        var graph = new Protobuf()
            .Message(1, Node("MatMul", [Input, "weights"], ["logit_raw"]))
            .Message(1, Node("Add", ["logit_raw", "bias"], ["logit"]))
            .Message(1, Node("Sigmoid", ["logit"], [Output]))
            .Text(2, "ad_timing")
            .Message(5, Tensor("weights", [n, 1], [.. Features.Select(f => f.Weight)]))
            .Message(5, Tensor("bias", [1], [Bias]))
            .Message(11, Value(Input, [1, n]))
            .Message(12, Value(Output, [1, 1]));
        return new Protobuf()
            .Int(1, IrVersion)
            .Text(2, "tilegame-workshop")
            .Message(7, graph)
            .Message(8, new Protobuf().Text(1, string.Empty).Int(2, Opset))
            .ToArray();
    }

    private static Protobuf Node(string op, string[] inputs, string[] outputs)
    {
        var node = new Protobuf();
        foreach (var input in inputs)
            node.Text(1, input);
        foreach (var output in outputs)
            node.Text(2, output);
        return node.Text(3, op.ToLowerInvariant()).Text(4, op);
    }

    private static Protobuf Tensor(string name, long[] dims, float[] values)
    {
        var tensor = new Protobuf();
        foreach (var dim in dims)
            tensor.Int(1, dim);
        var raw = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++)
            BitConverter.TryWriteBytes(raw.AsSpan(i * 4), values[i]);
        return tensor.Int(2, Float).Text(8, name).Bytes(9, raw);
    }

    private static Protobuf Value(string name, long[] dims)
    {
        var shape = new Protobuf();
        foreach (var dim in dims)
            shape.Message(1, new Protobuf().Int(1, dim));
        var tensorType = new Protobuf().Int(1, Float).Message(2, shape);
        return new Protobuf().Text(1, name).Message(2, new Protobuf().Message(1, tensorType));
    }
}
