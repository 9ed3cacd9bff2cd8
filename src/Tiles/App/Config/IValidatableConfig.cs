using Tiles.Core.Format;

namespace Tiles.App.Config;

/// <summary>A remote record that repairs its own bad fields; messages are reported unless it is a dry run.</summary>
public interface IValidatableConfig
{
    ValidationResult Validate(bool dryRun);
}
