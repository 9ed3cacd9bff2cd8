/*
 * Supplies an id as text, which SessionHelper requests at each session start.
 */
namespace Tiles.App.Session;

public interface IIdProvider
{
    string GetId();
}
