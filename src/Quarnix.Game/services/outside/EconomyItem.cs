/*
 * Pairs an inventory item's id with its free-form JSON data.
 */
using Newtonsoft.Json.Linq;

namespace Quarnix.Game;

public sealed record EconomyItem(string Id, JObject CustomData);
