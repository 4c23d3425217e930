/*
 * Holds the namespace with one empty internal type, without members or state.
 */
namespace Quorvel.TestKit;

internal static class Namespace;
