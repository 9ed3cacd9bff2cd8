/*
 * Declares the in-place completion step that runs on a lasting creative before it is delivered.
 */
namespace Quorvex.LiveOpsClient.Creatives.Processing;

public interface ILastingCreativeModelCompiler
{
    void CompileLastingCreativeModel(LastingCreativeModel lastingCreativeModel);
}
