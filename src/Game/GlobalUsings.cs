global using Injection;
global using Injection.SceneObjectBinding;
global using Tovin;
global using Tovin.Audio;
global using Tovin.TimeManagement;
global using Tovin.UI;
