/*
 * Base of the event arguments; holding no data, one instance can be reused.
 */
namespace Riverlodge.Engine;

public class BaseEventData;
