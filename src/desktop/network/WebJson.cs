using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornedo.Desktop;

/// <summary>What goes over the network as JSON.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AdContent))]
[JsonSerializable(typeof(Report))]
internal sealed partial class WebJson : JsonSerializerContext;
