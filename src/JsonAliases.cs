// The two containers of a decoded JSON tree, under the same short names in every project.
global using JsonList = System.Collections.Generic.List<object?>;
global using JsonTable = System.Collections.Generic.Dictionary<string, object?>;
