# Shampoo foaming in the hair: soft, squelchy bubbles rubbed round and round (a 1.6 s loop).
noise foam 4 brown lowpass 2600 highpass 250 tremolo 5 70 tremolo 2.5 40
noise fizz 4 white highpass 4000 lowpass 9000 tremolo 10 60 gain -34
mix rub.wav foam.wav fizz.wav
loop rub.wav 1.6 0.2
