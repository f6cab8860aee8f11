// The namespaces of the framework, seen by every project that stands on it.
global using Utilities.Common;
global using Utilities.Components;
global using Utilities.Pattern.Data;
global using Utilities.Pattern.UI;
