# A spray bottle held down: a fine, fizzing mist (a 2 s loop).
noise mist 4 pink gain -12 highpass 1200 equalizer 4500 1q 6 lowpass 9000 tremolo 13 15
loop mist.wav 2 0.25
