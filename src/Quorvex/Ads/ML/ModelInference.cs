using System.Globalization;
using Microsoft.ML.OnnxRuntime;
using Microsoft.ML.OnnxRuntime.Tensors;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.ML;

/// <summary>
/// One loaded decision model with its manifest: checks that they agree, turns named input values into the model's
/// tensors and runs it on the CPU.
/// </summary>
public sealed class ModelInference : IDisposable
{
    private const string Tag = "[QVXSDK][Ads][ML] ";
    private static ILogger Logger => LoggerFactory.Default.GetLogger();

    private readonly ModelManifest manifest;
    private readonly List<NamedOnnxValue> inputs = [];
    private IDisposableReadOnlyCollection<DisposableNamedOnnxValue>? outputs;

    private ModelInference(InferenceSession session, ModelManifest manifest)
    {
        Worker = session;
        this.manifest = manifest;
    }

    /// <summary>The runtime's executor for this model.</summary>
    public InferenceSession? Worker { get; private set; }

    public Dictionary<string, object?> InputData { get; set; } = [];

    public IReadOnlyList<string> OutputNames => Worker?.OutputNames ?? [];

    public static ModelInference? Load(string modelFile, string manifestFile)
    {
        InferenceSession? session = null;
        try
        {
            session = new InferenceSession(modelFile, new SessionOptions { ExecutionMode = ExecutionMode.ORT_SEQUENTIAL });
            var manifest = JSON.DeserializeFromFile<ModelManifest>(manifestFile) ?? new ModelManifest();
            var model = new ModelInference(session, manifest);
            LogModelInfo(model);
            Validate(model);
            Logger.Verbose?.Log(Tag + "Worker created");
            return model;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            session?.Dispose();
            Logger.Warning?.Log(Tag + "Exception during model load: " + exception.Message);
            Platform.Logging.Logger.LogException(exception);
            return null;
        }
    }

    public static void LogModelInfo(ModelInference model)
    {
        if (Logger.Verbose is not { } verbose || model.Worker is not { } session)
            return;
        var manifestInputs = model.manifest.Inputs ?? [];
        verbose.Log($"{Tag}Manifest input count {manifestInputs.Count}");
        foreach (var (name, input) in manifestInputs)
            verbose.Log($"{Tag}Manifest input \"{name}\" dataType: {input.Type} size: {input.Features?.Count ?? 0}");
        verbose.Log($"{Tag}Model input count {session.InputMetadata.Count}");
        var i = 0;
        foreach (var (name, meta) in session.InputMetadata)
        {
            verbose.Log($"{Tag}Model input {i} \"{name}\" index: {i} dataType: {meta.ElementType.Name} shape: ({string.Join(", ", meta.Dimensions)})");
            i++;
        }
        verbose.Log($"{Tag}Model output count {session.OutputMetadata.Count}");
        i = 0;
        foreach (var name in session.OutputNames)
            verbose.Log($"{Tag}Model output {i} \"{name}\" index: {i++}");
    }

    private static Type? ExpectedType(string? type) => type switch
    {
        "float" or "float32" => typeof(float),
        "int" or "int32" or "int64" => typeof(int),
        _ => null,
    };

    public static void Validate(ModelInference model)
    {
        var session = model.Worker ?? throw new InvalidOperationException("Failed to create worker");
        var manifestInputs = model.manifest.Inputs;
        if (manifestInputs is not { Count: > 0 })
            throw new InvalidOperationException("Manifest has no inputs defined");
        foreach (var name in session.InputMetadata.Keys)
        {
            if (!manifestInputs.ContainsKey(name))
                throw new InvalidOperationException("Manifest has no input \"" + name + "\" defined that is present in the model");
        }
        foreach (var (name, input) in manifestInputs)
        {
            if (!session.InputMetadata.TryGetValue(name, out var meta))
                throw new InvalidOperationException("Model has no input \"" + name + "\" defined that is present in the manifest");
            var expected = ExpectedType(input.Type) ?? throw new InvalidOperationException("Unknown tensor \"" + name + "\" type \"" + input.Type + "\"");
            if (meta.ElementType != expected)
                throw new InvalidOperationException($"Tensor \"{name}\" type mismatch manifest expects \"{expected.Name}\" model has \"{meta.ElementType.Name}\"");
            var count = input.Features?.Count ?? 0;
            var last = meta.Dimensions.Length > 0 ? meta.Dimensions[^1] : 0;
            if (last != count)
                throw new InvalidOperationException($"Tensor \"{name}\" size mismatch manifest has {count} features, model shape last dim is {last}");
        }
    }

    public void FillInputs()
    {
        Validate(this);
        inputs.Clear();
        foreach (var (name, input) in manifest.Inputs!)
        {
            var features = input.Features ?? [];
            switch (ExpectedType(input.Type))
            {
                case var t when t == typeof(float):
                    Logger.Verbose?.Log($"{Tag}Float tensor \"{name}\" size {features.Count}");
                    SetTensor(name, Fill<float>(features, (f, v) => ToFloat(v, out var x) ? x : null));
                    break;
                case var t when t == typeof(int):
                    Logger.Verbose?.Log($"{Tag}Int tensor \"{name}\" size {features.Count}");
                    SetTensor(name, Fill<int>(features, (f, v) => ToInt(v, f.StringRemap, out var x) ? x : null));
                    break;
                default:
                    throw new InvalidOperationException("Unknown tensor \"" + name + "\" type \"" + input.Type + "\"");
            }
        }
    }

    private T[] Fill<T>(List<ModelManifest.FeatureMetadata> features, Func<ModelManifest.FeatureMetadata, object?, T?> convert) where T : struct
    {
        var values = new T[features.Count];
        for (var i = 0; i < features.Count; i++)
        {
            var f = features[i];
            var name = f.Name ?? string.Empty;
            var present = InputData.TryGetValue(name, out var value) && value is not null;
            // An integer feature's string that its mapping lacks counts as missing.
            if (present && typeof(T) == typeof(int) && value is string text && f.StringRemap is { } map && !map.ContainsKey(text))
                present = false;
            if (present)
            {
                var converted = convert(f, value);
                if (converted is null)
                {
                    Logger.Warning?.Log($"{Tag}Feature \"{name}\" index {i}: unsupported value {value} ({value!.GetType().Name})");
                    throw new InvalidOperationException($"Unsupported value {value} ({value!.GetType().Name}) for feature \"{name}\"");
                }
                Logger.Verbose?.Log($"{Tag}Feature \"{name}\" index {i}: value {Text(converted.Value)}");
                values[i] = converted.Value;
                continue;
            }
            if (f.Default is null)
            {
                Logger.Warning?.Log(Tag + "Feature \"" + name + "\" has no value nor default value");
                throw new InvalidOperationException("No input for feature \"" + name + "\"");
            }
            var fallback = convert(f, f.Default);
            if (fallback is null)
            {
                Logger.Warning?.Log($"{Tag}Feature \"{name}\" index {i}: unsupported default value {f.Default} ({f.Default.GetType().Name})");
                throw new InvalidOperationException($"Unsupported default value {f.Default} ({f.Default.GetType().Name}) for feature \"{name}\"");
            }
            Logger.Verbose?.Log($"{Tag}Feature \"{name}\" index {i}: default value {Text(fallback.Value)}");
            values[i] = fallback.Value;
        }
        Logger.Verbose?.Log(Tag + "Tensor values [" + string.Join(",", values.Select(v => Text(v))) + "]");
        return values;
    }

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;

    internal static bool ToFloat(object? value, out float result)
    {
        switch (value)
        {
            case float f:
                result = f;
                return true;
            case int i:
                result = i;
                return true;
            case long l:
                result = l;
                return true;
            case double d:
                result = (float)d;
                return true;
            case "nan":
                result = float.NaN;
                return true;
            default:
                result = 0;
                return false;
        }
    }

    internal static bool ToInt(object? value, Dictionary<string, int>? map, out int result)
    {
        switch (value)
        {
            case int i:
                result = i;
                return true;
            case long l:
                result = unchecked((int)l);
                return true;
            case string s when map is not null && map.TryGetValue(s, out var mapped):
                result = mapped;
                return true;
            default:
                result = 0;
                return false;
        }
    }

    private void SetTensor<T>(string name, T[] values)
    {
        var session = Worker!;
        if (!session.InputMetadata.TryGetValue(name, out var meta))
        {
            Logger.Warning?.Log(Tag + "Failed to find tensor named \"" + name + "\"");
            throw new InvalidOperationException("Failed to find tensor named \"" + name + "\"");
        }
        int[] shape = meta.Dimensions.Length == 1 ? [values.Length] : [1, values.Length];
        inputs.Add(NamedOnnxValue.CreateFromTensor(name, new DenseTensor<T>(values, shape)));
    }

    /// <summary>Runs the model on the inputs set by <see cref="FillInputs"/>; the outputs stay until the next run.</summary>
    public void Run()
    {
        outputs?.Dispose();
        outputs = Worker!.Run(inputs);
    }

    /// <summary>The output at an index: its first value as a float or an int, or none for another element type.</summary>
    public object? PeekFirstValue(int index)
    {
        if (outputs is null || index >= outputs.Count)
            return null;
        var value = outputs[index];
        if (value.ValueType != OnnxValueType.ONNX_TYPE_TENSOR)
            return null;
        return value.ElementType switch
        {
            TensorElementType.Float => value.AsTensor<float>().FirstOrDefault(),
            TensorElementType.Int32 => value.AsTensor<int>().FirstOrDefault(),
            _ => null,
        };
    }

    public void Dispose()
    {
        outputs?.Dispose();
        Worker?.Dispose();
        Worker = null;
    }
}
